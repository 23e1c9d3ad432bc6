using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Data;

public static class ProgressModelExtension
{
    /// <summary>The one loaded model of that type. The receiver only names the type, and may be null.</summary>
    public static T Resolve<T>(this T? _)
        where T : ProgressModel => Core.Instance.DataService.Models.Resolve<T>();
}
