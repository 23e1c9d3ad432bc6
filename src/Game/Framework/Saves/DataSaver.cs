using BistroLane.Engine.Storage;
using R3;

namespace BistroLane.Game.Framework.Saves;

/// <summary>Writes every model as one save when the application pauses, and on the auto-save countdown.</summary>
internal sealed class DataSaver(ProgressModel[] models, SafeFileSet files, DataServiceConfig config)
{
    private readonly string?[] _onDisk = new string?[models.Length];
    private float _autoSaveTimer = config.AutoSaveDelay;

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
            // A model that cannot be written holds back the others, which may count on it.
            var texts = Array.ConvertAll(models, ModelJson.Write);
            if (timed && _onDisk.AsSpan().SequenceEqual(texts))
                return;

            texts.CopyTo(_onDisk, 0);
            await World.Current.Platform.Disk.Replace(files, Array.ConvertAll(texts, DataSecurity.Encrypt), wait: !timed);
        }
        catch (Exception exception)
        {
            Array.Clear(_onDisk);
            Log.Error($"Error saving data: {exception.Message}");
        }
    }
}
