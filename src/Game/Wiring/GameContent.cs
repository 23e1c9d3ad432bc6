using BistroLane.Engine.Localization;
using BistroLane.Game.Cheats;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Dialogs;

namespace BistroLane.Game.Wiring;

/// <summary>Everything authored that a run starts from. Each run gets its own, as records keep state while it lasts.</summary>
public sealed record GameContent
{
    public required VelmoraCoreKitConfig Kit { get; init; }

    public required TermTable Terms { get; init; }

    /// <summary>A run begins in the first.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>Each must be declared as returning its own dialog class, which names it.</summary>
    public IReadOnlyList<Template<DialogView>> Dialogs { get; init; } = [];

    /// <summary>The debug window, which the scenes' cheats ask for by path.</summary>
    public Template<CheatsWindow>? CheatsWindow { get; init; }

    /// <summary>The object that carries the installers of the project's scope.</summary>
    public Template ProjectContext { get; init; } = () => new SceneObject("Project");

    internal void AddTo(World world)
    {
        world.Localizer.Use(Terms);
        world.Scenes.Catalogue.AddRange(Scenes);
        world.Resources.Add(VelmoraCoreKitConfig.ResourcePath, Kit);
        foreach (var dialog in Dialogs)
            world.Resources.Add(Kit.DialogsSettings.DefaultResources + dialog.Method.ReturnType.Name, dialog);
        if (CheatsWindow is not null)
            world.Resources.Add(Cheats.Cheats.WindowPath, CheatsWindow);
    }
}
