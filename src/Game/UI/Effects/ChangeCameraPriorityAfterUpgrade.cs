using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Config;
using BistroLane.Game.Data;

namespace BistroLane.Game.UI.Effects;

/// <summary>Lets another camera show the scene, with the game stopped, until a condition holds.</summary>
public sealed class ChangeCameraPriorityAfterUpgrade : IActionAfterUpgrade
{
    private PauseController _pauseController = null!;
    private int _previousPriority;
    private bool _isShowing;

    public required FollowCamera VirtualCamera { get; init; }

    public required Transition TransitionToBackCameraPriority { get; init; }

    public required int CameraPriority { get; init; }

    public void Init(SaveDataNode node, Scope projectContext, Scope sceneContext)
    {
        _previousPriority = VirtualCamera.Priority;
        _pauseController = projectContext.Resolve<PauseController>();
        TransitionToBackCameraPriority.NeedTransit += OnNeedTransit;
    }

    public void CallAction(SaveDataNode node)
    {
        VirtualCamera.Priority = CameraPriority;

        // A second rise during the show only lengthens it: its watch starts over, so one request is all it can release.
        if (!_isShowing)
            _pauseController.SetPause(true);
        _isShowing = true;
        TransitionToBackCameraPriority.Activate();
    }

    private void OnNeedTransit(Transition transition)
    {
        transition.Deactivate();
        if (_isShowing)
            _pauseController.SetPause(false);
        _isShowing = false;
        VirtualCamera.Priority = _previousPriority;
    }
}
