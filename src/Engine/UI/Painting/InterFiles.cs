using System.Reflection;
using SkiaSharp;

namespace BistroLane.Engine.UI.Painting;

/// <summary>Reads the Inter typeface from its package's assembly, which the build embeds.</summary>
internal static class InterFiles
{
    private static readonly Assembly Package = LoadPackage();

    public static SKTypeface Load(string weight)
    {
        // An index of paths with offsets and sizes comes first; the files follow it.
        using var reader = new BinaryReader(Package.GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = sizeof(int) + reader.ReadInt32();
        var (_, count) = (reader.ReadInt32(), reader.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf")
                continue;

            reader.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(data);
        }

        throw new InvalidDataException($"The typeface has no weight '{weight}'.");
    }

    private static Assembly LoadPackage()
    {
        using var reader = new BinaryReader(typeof(InterFiles).Assembly.GetManifestResourceStream("Inter")!);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    }
}
