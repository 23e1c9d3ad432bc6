using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Config;
using BistroLane.Game.Framework.Bus;

namespace BistroLane.Game.Signals;

[Signal]
public readonly record struct StartWorkingShiftSignal;

/// <summary>The shift's time has run out. Fired again every second until the last client has gone.</summary>
[Signal]
public readonly record struct StopWorkingShiftSignal;

/// <summary>The shift is over and the last client has gone.</summary>
[Signal]
public readonly record struct StoppedWorkingShiftSignal;

[Signal]
public readonly record struct MainUICreateOrderSignal(ClientController ClientController);

/// <summary>An order has left the screen, served or given up.</summary>
[Signal]
public readonly record struct MainUIRemoveOrderSignal(ClientController ClientController);

[Signal]
public readonly record struct ClientServicedSignal(ClientController ServicedClient);

[Signal]
public readonly record struct ClientNotServicedSignal(ClientController ServicedClient);

/// <summary>A client has asked for a dish that the place cannot make yet.</summary>
[Signal]
public readonly record struct GetImpossibleRecipeSignal(Recipe ImpossibleRecipe);

[Signal]
public readonly record struct SpawnUIOrderImpossibleRecipeSignal(Recipe ImpossibleRecipe);

[Signal]
public readonly record struct RemoveUIOrderImpossibleRecipeSignal(Recipe ImpossibleRecipe);
