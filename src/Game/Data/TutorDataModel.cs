/*
 * Keeps the saved tutorial progress: a step number for each place, and flags that hold for the
 * whole game. Reading a place's step creates its record if there is none, while writing a step
 * only changes a record that exists, so GetCurrentStepTutor has to come before SetCurrentStepTutor
 * for each place. The flags are numbers: 0 in a new save, 1 once their setter has run, and no
 * method turns one back.
 */
using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Data;

/// <summary>Which tutorials are done, and where each place's tutorial resumes.</summary>
public sealed class TutorDataModel : ProgressModel
{
    [Saved] private readonly List<TutorStepInfo> _tutorStepsInfo = [];
    [Saved] private int _isViewFingerJoystick;
#pragma warning disable CS0169, IDE0051 // Reserved: only the file format has a use for it.
    [Saved] private int _isViewCheapUpgrade;
#pragma warning restore CS0169, IDE0051
    [Saved] private int _isFirstTutorial;
    [Saved] private int _isMapTutorial;
    [Saved] private int _isCutTutorial;
    [Saved] private int _isCookTutorial;

    /// <summary>
    /// A place read for the first time starts at step 0, the default of IdStep.
    /// </summary>
    public int GetCurrentStepTutor(int idCity) =>
        _tutorStepsInfo.FindOrAdd(idCity, step => step.IdCity, id => new TutorStepInfo { IdCity = id }).IdStep;

    /// <summary>Does nothing for a place whose step has never been read.</summary>
    public void SetCurrentStepTutor(int idCity, int idStep) =>
        _tutorStepsInfo.Find(step => step.IdCity == idCity)?.IdStep = idStep;

    /// <summary>Whether the joystick hint is still to be shown.</summary>
    public bool IsViewFingerJoystick() => _isViewFingerJoystick == 0;

    public void SetViewFingerJoystick() => _isViewFingerJoystick = 1;

    public bool IsFirstTutorialCompleted() => _isFirstTutorial == 1;

    public void SetFirstTutorialCompleted() => _isFirstTutorial = 1;

    public bool IsMapTutorialCompleted() => _isMapTutorial == 1;

    public void SetMapTutorialCompleted() => _isMapTutorial = 1;

    public bool IsCutTutorialCompleted() => _isCutTutorial == 1;

    public void SetCutTutorialCompleted() => _isCutTutorial = 1;

    public bool IsCookTutorialCompleted() => _isCookTutorial == 1;

    public void SetCookTutorialCompleted() => _isCookTutorial = 1;
}

public sealed class TutorStepInfo
{
    public int IdCity;
    public int IdStep;
}
