namespace BistroLane.Game.Framework.Dialogs;

/// <summary>What a dialog is told by whoever opens it.</summary>
public abstract class DialogArgs;

public interface IReceiveArgs<in T>
{
    void SetArgs(T? args);
}
