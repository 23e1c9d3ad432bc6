using BistroLane.Game.Interactions;

namespace BistroLane.Playtest.Playing;

/// <summary>One visit to a work place.</summary>
/// <param name="Purpose">Completes "could not …" when the visit comes to nothing.</param>
/// <param name="IsDone">True once there is no more reason to stand there.</param>
internal sealed record Errand(string Purpose, BaseInteraction Place, Func<bool> IsDone);
