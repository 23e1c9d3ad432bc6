using System.Text;

namespace BistroLane.Game.Framework.Saves;

/// <summary>Scrambles saves so that they don't invite editing. It keeps nothing secret.</summary>
public static class DataSecurity
{
    // Part of the file format: every existing save depends on it.
    private const byte Key = 0x5B;

    public static byte[] Encrypt(string text) => Scramble(Encoding.UTF8.GetBytes(text));

    public static string Decrypt(byte[] content) => Encoding.UTF8.GetString(Scramble(content));

    private static byte[] Scramble(byte[] bytes) => Array.ConvertAll(bytes, static each => (byte)(each ^ Key));
}
