/*
 * Shows the smile of one given mood on a sprite view whenever the state is entered.
 */
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Config;

namespace BistroLane.Game.Characters.Clients.States;

public sealed class SetSpriteViewSpriteMoodScaleState(SpriteView spriteView, MoodScale moodScale) : State
{
    protected override void OnEnter() => spriteView.UpdateSprite(moodScale.MoodSmile);
}
