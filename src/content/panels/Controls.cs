/*
 * Assembles buttons, toggles, sliders and bars from images, icons and labels under a parent
 * object, and adds the component that drives them. Icon and text buttons are built on AddButton,
 * which supplies the face, tints, sound and handler. The names given to the children matter: the
 * Icon and Caption properties find them again by name.
 */
using Stillhunt.Content.Sounds;

namespace Stillhunt.Content.Panels;

/// <summary>Builds what a player presses and drags. The parts of each grow with it.</summary>
public static class Controls
{
    const float IconMargin = 0.21f;
    const float TrackHeight = 10;
    const float KnobSize = 34;
    const float TickBoxSize = 44;
    const float TickBoxGap = 18;

    static readonly Color TrackColor = Theme.Paper with { A = 0.16f };

    extension(SceneObject parent)
    {
        /// <summary>A bare face, for the caller to fill.</summary>
        public Button AddButton(string name, Picture? face = null, Action? onClick = null)
        {
            // The button goes on the same object as its image, which is where Face looks for it.
            var button = parent.AddImage(name, face ?? Theme.Face, fit: PictureFit.Stretch).Owner.Add(new Button());

            // What is bright already would glare if it lit up as much as a dark face.
            if (face == Theme.AccentFace || face is not (Plate or null))
                (button.HoverTint, button.PressedTint) = (Color.White.Shaded(1.12f), Color.White.Shaded(0.85f));
            button.ClickSound = InterfaceSounds.Click;
            // Adding a null handler changes nothing, so a caller may leave it out and subscribe
            // later.
            button.Clicked += onClick;
            return button;
        }

        public Button AddIconButton(string name, Picture icon, Action? onClick = null, Picture? face = null)
        {
            var button = parent.AddButton(name, face ?? Theme.RoundFace, onClick);
            // Margins of 0.21 leave the icon the middle 58 % of the button at any size. The colour
            // is chosen from the face as passed, so the default round face counts as null and gets
            // the light one.
            button.Owner.AddIcon("Icon", icon, LetteringOn(face))
                .Spanning(IconMargin, IconMargin, 1 - IconMargin, 1 - IconMargin);
            return button;
        }

        public Button AddTextButton(string name, string caption, Action? onClick = null, Picture? face = null)
        {
            var button = parent.AddButton(name, face, onClick);
            button.Owner.AddLabel("Caption", caption).InBold().Colored(LetteringOn(face)).Filling(16, 4);
            return button;
        }

        /// <summary>A tick box at the left, and its caption beside it.</summary>
        public Toggle AddToggle(string name, string caption)
        {
            var row = parent.AddElement(name);
            var box = row.AddImage("Box", Theme.Face).Docked(Anchor.Left, 0, 0, TickBoxSize, TickBoxSize);
            var mark = box.Owner.AddIcon("Mark", Icons.Check, Theme.Accent).Filling(4);
            // The label first fills the row, then is made 62 narrower and moved by half of that,
            // 31. Its left edge so starts 62 in, clear of the 44 box and the gap of 18, and its
            // right edge stays put.
            row.AddLabel("Caption", caption).Aligned(Anchor.Left).Filling().Layout
                .Place((TickBoxSize + TickBoxGap) / 2, 0, -TickBoxSize - TickBoxGap, 0);
            return row.Add(new Toggle { Mark = mark.Owner });
        }

        /// <summary>A thin track with a knob. The whole rectangle takes the pointer.</summary>
        public Slider AddSlider(string name, float min = 0, float max = 1, float value = 0)
        {
            var slider = parent.AddElement(name);
            // Only the track is drawn, 10 thick across the middle, and the fill and knob are its
            // children, so they are laid out against the track and not the whole row. The knob, at
            // 34, stands 12 over it on either side.
            var track = slider.AddImage("Track", Theme.Pill, TrackColor).Across(0.5f, 0, TrackHeight).Owner;
            var fill = track.AddImage("Fill", Theme.Pill, Theme.Accent).Filling().Layout;
            var knob = track.AddImage("Knob", Theme.Pill, Theme.Paper).At(Anchor.Left, 0, 0, KnobSize, KnobSize).Layout;
            return slider.Add(new Slider { Min = min, Max = max, Value = value, Fill = fill, Knob = knob });
        }

        /// <summary>A progress bar as thick as its rectangle.</summary>
        public Slider AddBar(string name, Color? color = null)
        {
            // Here the track is the object itself. It is a Slider without a knob that takes no
            // input, so its value is for code to set.
            var bar = parent.AddImage(name, Theme.Pill, TrackColor).Owner;
            var fill = bar.AddImage("Fill", Theme.Pill, color ?? Theme.Accent).Filling().Layout;
            return bar.Add(new Slider { Interactable = false, Fill = fill });
        }
    }

    extension(Button button)
    {
        public Image Face => button.Owner.Get<Image>();
        public Image Icon => button.Part("Icon").Get<Image>();
        public Text Caption => button.Part("Caption").Get<Text>();

        // Throws if there is no such child, so Icon is only for buttons from AddIconButton and
        // Caption for those from AddTextButton.
        SceneObject Part(string name) => button.Owner.Children.First(child => child.Name == name);
    }

    /// <summary>
    /// Dark on the accent face and light on others, null included.
    /// </summary>
    static Color LetteringOn(Picture? face) => face == Theme.AccentFace ? Theme.Night : Theme.Paper;
}
