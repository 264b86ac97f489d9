namespace RepsAndRunway.Game;

/// <summary>A track from the player's rank to the next, on which each boss stands according to its strength.</summary>
public sealed class UIRank : Component
{
    private const float GlideSeconds = .025f;

    public required UIAnimation anim { get; init; }

    /// <summary>The player's own strength, on the scale of the track.</summary>
    public required UISlider processSlider { get; init; }

    /// <summary>A marker for the rank's start and one for each of its bosses. The last boss stands at the track's end, unmarked.</summary>
    public required IReadOnlyList<Widget> points { get; init; }

    public required SceneObject currentBossTf { get; init; }

    public required Image imgBossAvatar { get; init; }

    public required Image imgRankBegin { get; init; }

    public required Image imgRankEnd { get; init; }

    /// <summary>By rank; the last serves for all that follow.</summary>
    public required IReadOnlyList<Sprite> rankSprites { get; init; }

    /// <summary>Nothing is prepared ahead: the bar reads the player record each time it is shown.</summary>
    public void FillData()
    {
    }

    public void Show()
    {
        anim.Show();
        var user = DataManager.UserData!;
        int bossInRank = DataManager.GameConfig.bossInRank;
        var bosses = DataManager.GameConfig.GetBossDatasByLevel(user.rank);
        float bossStart = StrengthOf(bosses[0]), battlePointInRank = StrengthOf(bosses[^1]) - bossStart;
        float OnTrack(float strength) => (strength - bossStart) / battlePointInRank;

        foreach (var unused in points.Skip(bossInRank))
            unused.Active = false;
        foreach (var (point, boss) in points.Zip(bosses))
        {
            float x = OnTrack(StrengthOf(boss));
            (point.AnchorMin, point.AnchorMax, point.AnchoredPosition) = (new(x, 0), new(x, 1), Vector2.Zero);
        }

        processSlider.SetValueAnimation(OnTrack(user.health + user.power), GlideSeconds);
        currentBossTf.Position = currentBossTf.Position with { X = points[user.level % bossInRank + 1].Position.X };
        imgBossAvatar.Sprite = DataManager.CurrentBossInfo?.thumb;
        (imgRankBegin.Sprite, imgRankEnd.Sprite) = (SpriteOf(user.rank), SpriteOf(user.rank + 1));
    }

    protected override void OnActivate() => processSlider.SetValueAnimation(0, GlideSeconds);

    private static float StrengthOf(BossData boss) => (float)boss.health + boss.damage;

    private Sprite SpriteOf(int rank) => rankSprites[Math.Clamp(rank, 0, rankSprites.Count - 1)];
}
