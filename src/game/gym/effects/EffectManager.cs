namespace RepsAndRunway.Game;

/// <summary>Turns every tap into money and a floating text, and puts the contest's emoji on screen.</summary>
public sealed class EffectManager : Component
{
    /// <summary>The first emoji are for walking; the rest are for winning and losing.</summary>
    private const int WalkEmoji = 5;

    public required Template<EfxMoney> effpreb { get; init; }

    public required Widget effprebparent { get; init; }

    public IReadOnlyList<Template<SceneObject>> effprebEmoji { get; init; } = [];

    protected override void OnActivate()
    {
        this.Listen<MessagerFxText>(EventID.OnShowFxText, OnShowFxTextHandle);
        this.Listen<MessagerFxEmoji>(EventID.OnShowFxEmoji, OnShowFxEmojiHandle);
    }

    private void OnShowFxTextHandle(MessagerFxText tap)
    {
        DataManager.CharacterAsset.AddMoney(tap.value);
        var text = effpreb.Create(effprebparent);
        if (!tap.isAuto)
            text.Owner.Position = tap.pos;
        text.DoInit(tap.value);
    }

    private void OnShowFxEmojiHandle(MessagerFxEmoji emoji)
    {
        int index = emoji.typeEmoji == TypeEmoji.Catwalk ? Dice.Range(0, WalkEmoji) : Dice.Range(WalkEmoji, effprebEmoji.Count);
        effprebEmoji[index].Spawn(emoji.parent).Position = emoji.pos.Position;
    }
}
