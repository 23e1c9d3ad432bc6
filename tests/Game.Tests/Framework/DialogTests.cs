/*
 * Tests dialogs from the call to the close button, using a small Note dialog as the template. The
 * service is reached through Core.Instance, so the run must be started first, which the field
 * initializer does. Fading and input need frames, so the tests run the world between the steps and
 * then look at the dialog object, the events or the log.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Dialogs;

namespace BistroLane.Game.Tests.Framework;

public sealed class DialogTests : IDisposable
{
    private readonly FrameworkRun _run = new FrameworkRun().Start(BuildNote);

    private static IDialogService Dialogs => Core.Instance.DialogService;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_dialog_fades_in_outlives_its_scene_and_is_destroyed_by_its_close_button()
    {
        var events = new List<string>();
        Dialogs.DialogShown += type => events.Add($"shown {type.Name}");
        Dialogs.DialogHide += type => events.Add($"hidden {type.Name}");
        var args = new NoteArgs();

        Dialogs.CallDialog(typeof(Note), args);
        var note = _run.World.Find<Note>()!;
        var group = note.Owner.Get<CanvasGroup>();
        Assert.Equal((0, args), (group.Alpha, note.GetArgs<NoteArgs>()));

        // The scene changes before any frame of the fade has run, so reaching full alpha
        // afterwards shows that the dialog does not belong to the scene.
        _run.World.Scenes.LoadNow(new SceneDefinition("Next", _ => { }));
        _run.Run(0.3f);
        Assert.Equal(1, group.Alpha);

        // Press and release at this point land on the Close button, and the next frames handle
        // both.
        _run.Platform.InputEvents.Enqueue(new Engine.Input.PointerPressed(new(640, 360)));
        _run.Platform.InputEvents.Enqueue(new Engine.Input.PointerReleased(new(640, 360)));
        _run.Run(0.1f);
        Assert.True(note.IsDestroyed);
        Assert.Equal(["shown Note", "hidden Note"], events);
    }

    [Fact]
    public void A_missing_template_or_record_is_logged_and_not_thrown()
    {
        // DialogView was given no template, so nothing opens and an error is logged.
        Dialogs.CallDialog(typeof(DialogView));
        Dialogs.CallDialog(typeof(Note));

        // Note does open, but without arguments. Asking for them returns null and logs the second
        // error, so this must come before the errors are collected.
        Assert.Null(_run.World.Find<Note>()!.GetArgs<NoteArgs>());
        // Taking the errors also empties the log, which the run's Dispose requires.
        Assert.Collection(
            _run.Platform.Log.TakeErrors(),
            line => Assert.Contains("dialog that has no instance", line),
            line => Assert.EndsWith("NoteArgs - NULL args", line));
    }

    private static Note BuildNote()
    {
        var root = new SceneObject("Note").Fill();
        return root.Add(new Note { CloseButton = root.Element("Close").Sized(100, 100).Add(new Button()) });
    }

    private sealed class Note : DialogView;

    private sealed class NoteArgs : DialogArgs;
}
