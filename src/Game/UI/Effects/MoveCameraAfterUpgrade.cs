using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Effects;

/// <summary>Flies the camera to what has been bought and back, with the game stopped meanwhile.</summary>
public sealed class MoveCameraAfterUpgrade : Component
{
    [Inject] private readonly PauseController _pauseController = null!;
    private CameraMover _cameraMover = null!;
    private Vector3 _cameraPos;

    public SaveDataNode? UpgradeObjectDataNode { get; init; }

    public required FollowCamera FollowVirtualCamera { get; init; }

    public required SceneObject CameraPointTransform { get; init; }

    /// <summary>In real time.</summary>
    public required float TimeCameraSwitch { get; init; }

    protected override void OnCreate()
    {
        _cameraPos = CameraPointTransform.Position;
        _cameraMover = new CameraMover(FollowVirtualCamera);
    }

    protected override void OnEnable() => UpgradeObjectDataNode?.WhenUpgraded(OnUpgradeObjectDataNode, WhileEnabled);

    // A look chosen meanwhile takes the camera over and cuts the flight short, which must let the game go on too.
    private void OnUpgradeObjectDataNode(SaveDataNode node) =>
        _pauseController.Hold().EndWith(_cameraMover.MoveCameraTo(_cameraPos, isAutoBack: true, TimeCameraSwitch));
}
