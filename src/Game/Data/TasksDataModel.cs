using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Data;

/// <summary>The level and progress of every task in every place.</summary>
public sealed class TasksDataModel : ProgressModel
{
    [Saved] private readonly List<TaskData> _taskData = [];

    public TaskData GetTaskData(string key) =>
        _taskData.FindOrAdd(key, task => task.KeyTask, key => new TaskData { KeyTask = key, LevelTask = 1 });

    public int GetLevelTask(string key) => GetTaskData(key).LevelTask;

    public double GetProgressTask(string key) => GetTaskData(key).ProgressTask;

    /// <summary>Adds to the progress so far.</summary>
    public void SetProgressTask(string key, long progress) => GetTaskData(key).ProgressTask += progress;

    /// <summary>Moves to the next level, carrying over what was done beyond the target.</summary>
    public void SetCompletedTask(string key, long maximumProgress)
    {
        var task = GetTaskData(key);
        task.ProgressTask = Math.Max(0, task.ProgressTask - maximumProgress);
        task.LevelTask++;
    }
}

public sealed class TaskData
{
    public string? KeyTask;
    public int LevelTask;
    public double ProgressTask;
}
