using BistroLane.Game.Config;

namespace BistroLane.Game.Characters.Clients;

/// <summary>The moods that a client goes through while one order is open.</summary>
/// <param name="bonusPercent">Lengthens every mood.</param>
internal sealed class Patience(IReadOnlyList<MoodScale> moods, float bonusPercent)
{
    private int _step;
    private float _waited;

    public MoodScale Mood => moods[_step];

    public bool IsAtLastMood => _step == moods.Count - 1;

    /// <summary>How much of the present mood is left, from 1 down to 0.</summary>
    public float Share => _waited < Length ? 1 - _waited / Length : 0;

    private float Length => Mood.WaitingTime * (1 + bonusPercent / 100);

    /// <returns>Whether the mood dropped. The last one never does.</returns>
    public bool Wait(float seconds)
    {
        _waited += seconds;
        if (Share > 0 || _step == moods.Count - 1)
            return false;

        (_step, _waited) = (_step + 1, 0);
        return true;
    }
}
