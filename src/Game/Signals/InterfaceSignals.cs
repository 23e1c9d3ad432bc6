using BistroLane.Game.Framework.Bus;

namespace BistroLane.Game.Signals;

[Signal]
public readonly record struct ChangeLanguageSignal;

/// <summary>The player has asked for a rewarded ad.</summary>
[Signal]
public readonly record struct TryAdsShowSignal(string Placement, string AdType, bool AdsReady);

/// <summary>The tutorial's speech panel has closed.</summary>
[Signal]
public readonly record struct CloseDialogCook;

/// <summary>The player has taken the joystick hint.</summary>
[Signal]
public readonly record struct JoystickDeactivate;

[Signal]
public readonly record struct CancelTutorTokenSignal;
