/*
 * Builds a pop-up without a parent, 180 by 56 units, with the icon in the left 56 and an unwrapped
 * amount from 58 on; the text starts empty, and the returned `EffectMoney` holds both parts.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Screens;

/// <summary>An amount of money with its note, to pop up on a screen.</summary>
public static class MoneyPopUp
{
    public static EffectMoney Build()
    {
        var root = new SceneObject("Money Pop-up").Sized(180, 56);
        var icon = root.Element("Icon").Pin(Anchor.Left, 56, 56).Icon(Icons.Money);
        var style = TextStyle.Caption with { Color = Tone.Green.Face.Lighter(0.35f), Alignment = Anchor.Left };
        var text = root.Element("Amount").Inset(left: 58).Text(style with { Wraps = false });
        return root.Add(new EffectMoney { TextMoney = text, Icon = icon });
    }
}
