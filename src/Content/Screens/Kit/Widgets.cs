using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.UI;
using BistroLane.Game.Utilities;

namespace BistroLane.Content.Screens.Kit;

/// <summary>A switch. It shows "on" until its owner tells the look otherwise.</summary>
public sealed record SwitchParts(Toggle Toggle, CustomToggleExtension Look);

/// <summary>Dresses an element that has its place: <c>panel.Element("Bar").Top(32).ProgressBar()</c>.</summary>
public static class Widgets
{
    private const float BarRim = 4;

    extension(SceneObject element)
    {
        /// <summary>The root of a screen: 1280 by 720 units in a 16:9 window, 720 by 1280 in an upright one.</summary>
        public SceneObject ScreenCanvas(int sortingOrder = 0) =>
            element.With(new ShortSideScaler(), new Canvas { SortingOrder = sortingOrder });

        /// <summary>Adds the child of a screen that holds whatever must stay clear of a notch.</summary>
        public SceneObject SafeArea() => element.Element("Safe area").With(new UISafeArea());

        /// <summary>Lays the element out one way in a wide window and another in an upright one.</summary>
        public SceneObject ByShape(Action<SceneObject> wide, Action<SceneObject> tall) =>
            element.With(new ShapeLayout { Wide = wide, Tall = tall });

        /// <summary>Text that is the same in every language, or that code fills in.</summary>
        public Label Text(TextStyle style, string text = "")
        {
            var label = style.Create();
            label.Text = text;
            return element.Add(label);
        }

        /// <summary>Text that follows the language.</summary>
        public Label Term(TextStyle style, string term)
        {
            var label = style.Create();
            label.Term = term;
            return element.Add(label);
        }

        /// <summary>A picture at its own proportions that lets presses through.</summary>
        public Image Icon(Sprite? sprite) =>
            element.Add(new Image { Sprite = sprite, PreserveAspect = true, BlocksPresses = false });

        /// <summary>A background that stops presses. Gives the element back, to be filled.</summary>
        public SceneObject Surface(Sprite shape) => element.With(new Image(shape));

        /// <summary>About 32 high. Gives the filling, which starts empty.</summary>
        public Image ProgressBar(Tone? tone = null)
        {
            element.Decoration(Shapes.Track);
            var filling = element.Element("Filling").Fill(BarRim).Decoration((tone ?? Tone.Green).Bar);
            filling.FillAmount = 0;
            return filling;
        }

        /// <summary>Gives the filling, which starts empty and takes its colour as a tint.</summary>
        public Image ProgressRing(Color color)
        {
            element.Icon(Shapes.RingTrack);
            var filling = element.Element("Filling").Icon(Shapes.Ring);
            (filling.Color, filling.FillMethod, filling.FillAmount) = (color, FillMethod.Radial, 0);
            return filling;
        }

        /// <summary>A dark pill about 52 high with an icon over its left end. Gives the number.</summary>
        public Label Counter(Sprite icon)
        {
            element.Decoration(Shapes.Glass);
            element.Element("Icon").Pin(Anchor.Left, 68, 68).Moved(-16, 0).Icon(icon);
            return element.Element("Amount").Inset(left: 56, right: 20).Text(TextStyle.Caption with { Wraps = false });
        }

        /// <summary>Adds a red mark that asks for attention to the top right corner, and gives it back.</summary>
        public Image Badge()
        {
            var badge = element.Element("Badge").Pin(Anchor.TopRight, 36, 36, inset: -8);
            var disc = badge.Decoration(Tone.Red.Pill);
            badge.Element("Mark").Fill(6).Icon(Icons.Alert);
            return disc;
        }

        /// <summary>Fills an element of about 112 by 56.</summary>
        public SwitchParts Switch()
        {
            const float width = 96;
            const float knobSize = 56;
            const float overhang = 6;

            var track = element.Element("Track").Sized(width + 2 * BarRim, 44);
            var filling = track.ProgressBar();
            (filling.FillAmount, filling.BorderScale, track.Get<Image>().BorderScale) = (1, 1.5f, 1.4f);
            filling.Owner.Pin(Anchor.Center, width, 36).Pivoted(Anchor.Left);

            var knob = filling.Owner.Element("Knob").Pin(Anchor.Right, knobSize, knobSize).Moved(overhang, -1);
            knob.Icon(Shapes.Knob);
            element.Add(new Image { Sprite = null });
            var look = element.Add(new CustomToggleExtension
            {
                FillingImage = filling,
                Handle = knob.Rect,
                AdditionalXAxisOffset = overhang,
            });
            return new SwitchParts(element.Add(new Toggle { IsOn = true }), look);
        }

        /// <summary>The two pictures of a joystick on this element, resting above its bottom edge.</summary>
        public (SceneObject Base, SceneObject Handle) JoystickParts()
        {
            var ring = element.Element("Base").Pin(Anchor.Bottom, 180, 180, inset: 48);
            ring.Icon(Shapes.JoystickBase);
            var handle = ring.Element("Handle").Sized(96, 96);
            handle.Icon(Shapes.JoystickKnob);
            return (ring, handle);
        }

        /// <summary>A stretched shape that lets presses through.</summary>
        public Image Decoration(Sprite shape) => element.Add(new Image(shape) { BlocksPresses = false });
    }
}
