using BistroLane.Content.Sounds;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.UI;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Screens.Kit;

/// <summary>Turns an element into a button. They look best from 64 to 96 units high.</summary>
public static class Buttons
{
    extension(SceneObject element)
    {
        /// <param name="term">Null leaves the caption for code to fill in.</param>
        /// <param name="icon">Stands before the caption.</param>
        public Button TextButton(Tone tone, string? term = null, Sprite? icon = null)
        {
            const float iconWidth = 56;

            var button = element.Dress(tone.Button, Tone.Grey.Button);
            var caption = button.Content.Element("Caption").Inset(left: 6, right: 6).Text(TextStyle.Caption);
            caption.Term = term;
            if (icon is not null)
            {
                button.Content.Element("Icon").Left(iconWidth).Moved(4, 0).Icon(icon);
                caption.Owner.Inset(left: iconWidth + 4);
            }

            return button;
        }

        public Button IconButton(Tone tone, Sprite icon)
        {
            var button = element.Dress(tone.Button, Tone.Grey.Button);
            button.Content.Element("Icon").Between(0.05f, 0.05f, 0.95f, 0.95f).Icon(icon);
            return button;
        }

        public Button RoundButton(Tone tone, Sprite icon)
        {
            var button = element.Dress(tone.RoundButton, Tone.Grey.RoundButton);
            button.Content.Between(0.24f, 0.29f, 0.76f, 0.81f).Element("Icon").Icon(icon);
            return button;
        }

        /// <summary>A card that can be pressed; what it shows goes into its content.</summary>
        public Button CardButton() => element.Dress(Shapes.Card, Shapes.Inset);

        /// <summary>Underlined text, which gives the element its width.</summary>
        public Button LinkButton(string term)
        {
            var color = Tone.Blue.Lip;
            element.Term(TextStyle.Note with { Color = color, FitContent = Axes.Horizontal }, term);
            element.Element("Underline").Between(0, 0.5f, 1, 0.5f).Inset(top: 12, bottom: -14)
                .Add(new Image { Color = color });
            return element.Clicking();
        }

        private Button Dress(Sprite face, Sprite disabledFace)
        {
            var button = element.Clicking();
            var body = element.Element("Face");

            // The face's middle lies above its lip and shadow.
            var content = body.Element("Content").Inset(left: 9, top: 6, right: 9, bottom: 16);
            element.Add(new ButtonLook
            {
                Face = body.Add(new Image(face)),
                DisabledFace = body.Add(new Image(disabledFace) { Enabled = false }),
                Content = content.Add(new CanvasGroup()),
            });
            return button;
        }

        private Button Clicking()
        {
            var button = element.Add(new Button());
            element.Add(new ClickSound { Buttons = [button], UiClickAudioData = InterfaceSounds.Click });
            return button;
        }
    }

    extension(Button button)
    {
        /// <summary>The part of the face that carries the caption and icon, and moves with a press.</summary>
        public SceneObject Content => button.Owner.Get<ButtonLook>().Content.Owner;

        public Image Face => button.Owner.Get<ButtonLook>().Face;

        public Label Caption => button.Content.Find<Label>()!;
    }
}
