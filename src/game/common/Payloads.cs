namespace RepsAndRunway.Game;

// What events carry. A poster may fill and post the same record again, so a listener copies what it needs and keeps no reference.

/// <summary>A tap earned money.</summary>
public sealed class MessagerFxText
{
    public Vector3 pos { get; set; }

    public bool isAuto { get; set; }

    public double value { get; set; }
}

public sealed class MessagerFxEmoji
{
    public required SceneObject parent { get; set; }

    public required SceneObject pos { get; set; }

    public TypeEmoji typeEmoji { get; set; }
}

public sealed class MessagerAchive
{
    public TypeAchie typeAchie { get; set; }

    public int count { get; set; }
}

public sealed class MessagerDailyQuest
{
    public TypeDailyQuest type { get; set; }

    public int count { get; set; }
}

public sealed class MessagerExercie
{
    public AnimType animType { get; set; }

    public float speedAnim { get; set; }
}

public sealed class MessagerChoseItemCatwalk
{
    public TypeClotherCatwalk typeClother { get; set; }

    public bool isShow { get; set; }
}

/// <summary>How far a timed state has come; <paramref name="process"/> runs from 0 to 1.</summary>
public sealed record MessageFSMUpdate(FiniteState state, float process, float elapsed, float total);

public sealed class MessageAnimator
{
    public AnimationID animId { get; set; }

    public required SceneObject source { get; set; }

    public AnimationState state { get; set; }
}

/// <summary>The payload of the state <see cref="GameState.Ready"/>.</summary>
public sealed class MessageGSReady
{
    public int stageIndex { get; set; }

    public int enemyTotal { get; set; }
}

public sealed record MessageBuff(EventID eventID, float process, float totalTime, float elapsed);

public sealed record MessagerDailyReward(DailyData dailyData, bool x2);

/// <summary>A body and an outfit to put on; a <paramref name="bodyId"/> of -1 keeps the body.</summary>
public sealed record ClotherParam(int bodyId, int skinId);

public enum AnimationID
{
    None,
    Attack,
    GetSlap,
    Sad,
}

public enum AnimationState
{
    Enter,
    Exit,
    Trigger,
}

public enum TypeEmoji
{
    None,
    Catwalk,
    Win,
    Lose,
}
