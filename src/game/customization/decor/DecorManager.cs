namespace RepsAndRunway.Game;

/// <summary>Shows the placed furniture in the gym, and knows what it adds to the income.</summary>
public sealed class DecorManager : Component
{
    private const float RestoreSeconds = .5f, EmptySeconds = .3f, ShakeSeconds = 1;

    private static readonly ImmutableArray<TypeDecor> Types = [.. Enum.GetValues<TypeDecor>()];

    private bool isShowRoomDecor;
    private float percentIncome;

    /// <summary>There is none while the gym is not loaded.</summary>
    public static DecorManager? Instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<DecorManager?> InstanceSlot = new();

    /// <summary>The bonus of all that is placed.</summary>
    public static float PercentIncome => Instance?.percentIncome ?? 0;

    public static bool IsShowRoomDecor => Instance is { isShowRoomDecor: true };

    /// <summary>What would stand in the way of the decor view.</summary>
    public required SceneObject objAlphaRoom { get; init; }

    /// <summary>Like the other four lists, one object for each item of the catalogue.</summary>
    public required IReadOnlyList<SceneObject> objDecorYogaBall { get; init; }

    public required IReadOnlyList<SceneObject> objDecorDumbbell { get; init; }

    public required IReadOnlyList<SceneObject> objDecorSandbag { get; init; }

    public required IReadOnlyList<SceneObject> objDecorDumbbellRack { get; init; }

    public required IReadOnlyList<SceneObject> objDecorRest { get; init; }

    /// <summary>Whether an object shakes as it is placed.</summary>
    public bool isAnimScale { get; init; } = true;

    public float strength { get; init; } = 1;

    public int vibrato { get; init; } = 10;

    public float randomness { get; init; } = 90;

    public static void DisbleAllDecor(IEnumerable<SceneObject> objects)
    {
        foreach (var piece in objects)
            piece.Active = false;
    }

    public IReadOnlyList<SceneObject> GetDecorObject(TypeDecor type) => type switch
    {
        TypeDecor.YogaBall => objDecorYogaBall,
        TypeDecor.Dumbbell => objDecorDumbbell,
        TypeDecor.Sandbag => objDecorSandbag,
        TypeDecor.DumbbellRack => objDecorDumbbellRack,
        TypeDecor.Rest => objDecorRest,
        _ => [],
    };

    public void DelayLoadRoomDecor() => this.PostEvent(EventID.OnLoadDecorRoom);

    public void DelayLoadDecor()
    {
        foreach (var type in Types)
            LoadActiveDecor(type);
    }

    public void LoadActiveDecor(TypeDecor type) => ActiveDecor(GetDecorObject(type), Placed(type));

    /// <summary>Puts the item, if there is one, in the place of whatever stood there, and announces the bonus.</summary>
    public void ActiveDecor(IReadOnlyList<SceneObject> objects, DecorData? item)
    {
        if (item is not null)
        {
            DisbleAllDecor(objects);
            Select(item);
            Reveal(objects[item.idDecor]);
        }

        percentIncome = Types.Sum(DataManager.DecorAsset.GetIncomePersent);
        this.PostEvent(EventID.OnChangPercentIncome, percentIncome);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnActivate()
    {
        this.Listen<DecorData>(EventID.OnBuyItemDecor, item => ActiveDecor(GetDecorObject(item.typeDecor), item));
        this.Listen(EventID.OnLoadDecorRoom, Refurnish);
        this.Listen<bool>(EventID.OnShowTabDecor, ShowDecorView, DispatcherType.Late);
        this.Listen(EventID.OnChangeGender, () =>
        {
            LoadRoom();
            Refurnish();
        });
    }

    protected override void OnStart()
    {
        LoadRoom();
        Delay(RestoreSeconds, DelayLoadRoomDecor);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void LoadRoom()
    {
        objAlphaRoom.Active = true;
        LoadAllDataDecor();
    }

    private void Refurnish()
    {
        DisbleAllDecor(Types.SelectMany(GetDecorObject));
        Delay(EmptySeconds, DelayLoadDecor);
    }

    private void Reveal(SceneObject piece)
    {
        // A shake that began during another would come to rest at the wrong size.
        Tween.Kill(piece, complete: true);
        piece.Active = true;
        if (isAnimScale)
            piece.ShakeScale(ShakeSeconds, new Vector3(strength), vibrato, randomness);
    }

    private void ShowDecorView(bool open)
    {
        isShowRoomDecor = open;
        this.PostEvent(open ? EventID.OnStopAllItemReward : EventID.OnLoadItemReward);
        objAlphaRoom.Active = !open;
    }

    // What the current character owns and has placed. It is kept in the preferences, not in the save file.
    private const string OwnedKey = "IsUnlockDecor", PlacedKey = "IsSelectedDecor", VideosKey = "GetCountDecor";

    public static bool GetUnlock(TypeDecor type, int id) => Prefs.GetInt(Key(OwnedKey, type, id)) == 1;

    public static bool GetSelected(TypeDecor type, int id) => Prefs.GetInt(Key(PlacedKey, type, id)) == 1;

    public static int GetCount(TypeDecor type, int id) => Prefs.GetInt(Key(VideosKey, type, id));

    /// <summary>Stores that the item is owned.</summary>
    public static void IsUnlock(TypeDecor type, int id)
    {
        Log.Info($"=> IsUnlock {type}{id}");
        Prefs.SetInt(Key(OwnedKey, type, id), 1);
    }

    /// <summary>Stores that the item is placed.</summary>
    public static void IsSelected(TypeDecor type, int id) => Prefs.SetInt(Key(PlacedKey, type, id), 1);

    public static void UnSelected(TypeDecor type, int id) => Prefs.SetInt(Key(PlacedKey, type, id), 0);

    /// <summary>Counts one more video for the item.</summary>
    public static void SetCount(TypeDecor type, int id) => Prefs.SetInt(Key(VideosKey, type, id), GetCount(type, id) + 1);

    public static void LoadAllDataDecor()
    {
        foreach (var type in Types)
            LoadDataDecor(type);
    }

    public static void LoadDataDecor(TypeDecor type)
    {
        foreach (var item in DataManager.DecorAsset.GetListDecorData(type))
        {
            if (GetUnlock(type, item.idDecor))
            {
                item.isUnlocked = true;
                item.isSelected |= GetSelected(type, item.idDecor);
            }

            item.count = GetCount(type, item.idDecor);
        }
    }

    private static string Key(string prefix, TypeDecor type, int id) => $"{prefix}{DataManager.CharacterAsset.gender}{type}{id}";

    private static DecorData? Placed(TypeDecor type) =>
        DataManager.DecorAsset.GetListDecorData(type).Find(item => item.isSelected && item.isUnlocked);

    private static void Select(DecorData item)
    {
        if (Placed(item.typeDecor) is { } previous)
        {
            previous.isSelected = false;
            UnSelected(previous.typeDecor, previous.idDecor);
        }

        item.isSelected = true;
        IsSelected(item.typeDecor, item.idDecor);
    }
}
