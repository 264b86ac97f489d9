namespace RepsAndRunway.Content;

/// <summary>What the current character says, beside her or his face.</summary>
public sealed class Speech : Image
{
    public const float Width = 672, Height = 196, SlimHeight = 132;

    private const float WordsRight = 28, OtherFace = 120;

    private readonly Insets wordsInsets;
    private readonly Image face;
    private readonly OutlinedText speaker;

    /// <param name="height">The face is sized to suit.</param>
    public Speech(float height = Height)
        : base("Speech")
    {
        float portrait = height - 36;
        (Sprite, Place) = (Surfaces.Panel, Place.Center(Width, height));
        var frame = Add(new PictureTile(Palette.Teal, margin: 3) { Place = Place.Left(22, 22, portrait, portrait) });
        face = frame.Picture;
        frame.Add(new Image
        {
            Sprite = Surfaces.Bar(Palette.Pink, 34),
            Place = Place.Bottom(0, -20, 112, 34),
            Children = [new OutlinedText(21) { OutlineColor = Palette.Pink.Edge(), Place = Place.Fill(3) }.As(out speaker)],
        });
        wordsInsets = new Insets(portrait + 42, height / 8, WordsRight, height / 5);
        Words = Add(new PlainText(27)
        {
            Wraps = true,
            Align = Align.Left,
            Place = Place.Fill(wordsInsets),
        });
        Add(Facts);
        Attach(new Entrance(this));
    }

    public PlainText Words { get; }

    /// <summary>Frames the face of the one the words speak of at the other end, and narrows the words to make room.</summary>
    public void Introduce(PictureTile other)
    {
        Add(other).Place = Place.Right(WordsRight, 0, OtherFace, OtherFace);
        Words.Place = Place.Fill(wordsInsets with { Right = WordsRight + OtherFace + 16 });
    }

    /// <summary>A row along the upper edge, for the figures that the words speak of.</summary>
    public Widget Facts { get; } = new("Facts") { Place = Place.TopRight(40, -30, 420, 54), Layout = new Row { Spacing = 30 } };

    private sealed class Entrance(Speech speech) : Component
    {
        protected override void OnActivate()
        {
            var character = DataManager.CharacterAsset;
            (speech.face.Sprite, speech.speaker.Text) = (character.Face, character.gender.CharacterName());
            speech.Pop(from: .85f);
            SoundManager.Play("sfx_toast");
        }
    }
}
