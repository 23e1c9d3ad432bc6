using R3;

namespace BistroLane.Game.Framework.Saves;

/// <summary>Writes one model when the application pauses, and on the auto-save countdown.</summary>
internal sealed class DataSaver(ProgressModel model, string path, DataServiceConfig config)
{
    private float _autoSaveTimer = config.AutoSaveDelay;
    private string? _onDisk;

    public void Watch(IntentService intentService)
    {
        intentService.OnPauseChanged += paused =>
        {
            if (paused)
                SaveDataInStorage();
        };

        if (config.EnableAutoSave)
            Observable.EveryUpdate(Time.PhysicsSteps).Subscribe(_ => CountDown()).EndWith(intentService.Lifetime);
    }

    public void SaveDataInStorage() => Save(timed: false).Forget();

    private void CountDown()
    {
        if (_autoSaveTimer > 0)
            _autoSaveTimer -= Time.PhysicsStep;
        else
            Save(timed: true).Forget();
    }

    /// <param name="timed">The game is being played, so the frame must not wait for the disk.</param>
    private async Task Save(bool timed)
    {
        _autoSaveTimer = config.AutoSaveDelay;
        try
        {
            var json = ModelJson.Write(model);
            if (timed && json == _onDisk)
                return;

            _onDisk = json;
            await World.Current.Platform.Disk.Replace(path, DataSecurity.Encrypt(json), wait: !timed);
        }
        catch (Exception exception)
        {
            _onDisk = null;
            Log.Error($"Error saving data: {exception.Message}");
        }
    }
}
