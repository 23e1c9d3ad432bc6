/*
 * Turns the events of `CompletedRecipeFinder` into transitions for serving. While the finder
 * searches, each physics step raises one event about the client table and one about the counter,
 * after the matching found property is set. `StopFind` silences these four, but not the two about
 * changed clients.
 */
using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Game.Characters.Staff;

public sealed class CanGiveRecipe(CompletedRecipeFinder finder) : EventTransition(
    report => finder.ClientInteractionFound += report,
    report => finder.ClientInteractionFound -= report);

public sealed class CanTakeRecipeFromTable(CompletedRecipeFinder finder) : EventTransition(
    report => finder.TableInteractionFound += report,
    report => finder.TableInteractionFound -= report);

public sealed class ClientTableInteractionNotFoundTransition(CompletedRecipeFinder finder) : EventTransition(
    report => finder.ClientNotInteractionFound += report,
    report => finder.ClientNotInteractionFound -= report)
{
    public override bool GivesUp => true;
}

public sealed class TableInteractionNotFoundTransition(CompletedRecipeFinder finder) : EventTransition(
    report => finder.TableNotInteractionFound += report,
    report => finder.TableNotInteractionFound -= report)
{
    public override bool GivesUp => true;
}

/// <summary>
/// Told once for a watched table; the finder listens again only after a later step finds a table to
/// serve.
/// </summary>
public sealed class ClientTableWasServiced(CompletedRecipeFinder finder) : EventTransition(
    report => finder.ClientInteractionFoundChanged += report,
    report => finder.ClientInteractionFoundChanged -= report);

public sealed class AnyClientTableChangedTransition(CompletedRecipeFinder finder) : EventTransition(
    report => finder.AnyClientChanged += report,
    report => finder.AnyClientChanged -= report);
