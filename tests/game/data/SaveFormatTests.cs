/*
 * Checks the binary format of a save from three sides: which names and order it stores, whether
 * another implementation agrees with it, and what a damaged file does. The tests start from the
 * same small GameData built by SmallSave and turned into bytes by RecordWriter. Those bytes then
 * go to NrbfDecoder, to BinaryFormatter through the AnotherLibrary binder, or to RecordReader, so
 * the writer is not judged by its own reader alone. The damage test reads through TryRead, which
 * turns an exception into null and also limits how much memory a read may allocate.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.RegularExpressions;

namespace RepsAndRunway.Tests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// The expected strings are the stored layout itself: renaming, adding or moving a saved field
    /// changes the bytes and fails here. Files already written carry the old names, so a failure is
    /// a question of compatibility, not just of updating the text.
    /// </summary>
    [Fact]
    public void Members_keep_their_names_and_order() => Sandbox.BareOnce(_ =>
    {
        ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(RecordWriter.Write(SmallSave())));
        // A List is stored as an ordinary class record, whose elements sit in the array under its
        // private field _items.
        var days = (SZArrayRecord<SerializationRecord>)root.GetClassRecord("daily")!.GetArrayRecord("_items")!;
        var day = (ClassRecord)days.GetArray()[0]!;

        Assert.Equal(
            "GameData: user exercises decorSaveGirl decorSaveBoy daily online achievement girlCharacterData boyCharacterData",
            Describe(root));
        // The formatter's convention for a private field inherited from a base class is to prefix
        // it with that class's name and a plus sign, hence UserAnalysic+session. Renaming the base
        // class would therefore change the format too.
        Assert.Equal(
            "UserData: level rank health power income datetimeexit stepTutorial lastTimeUpdate fistTimeOpen _isRemovedAds _scaleCoin "
            + "exitTimeUpdate _limitedDateTime limitedPassTimeCountDown coin totalCoinEarn totalCoinSpend diamond totalDiamondEarn "
            + "totalDiamondSpend star totalStarEarn totalStarSpend totalPurchased id email name UserAnalysic+versionInstall "
            + "UserAnalysic+versionCurrent UserAnalysic+session UserAnalysic+totalPlay UserAnalysic+totalWin UserAnalysic+winStreak "
            + "UserAnalysic+loseStreak UserAnalysic+totalTimePlay UserAnalysic+totalAdInterstitial UserAnalysic+totalAdRewarded "
            + "UserAnalysic+abTesting UserAnalysic+source",
            Describe(root.GetClassRecord("user")!));
        Assert.Equal(
            "CharacterSave: isRole animationId money oldWeight newWeight diamond levelplayer level levelBonus exerciseList skinList "
            + "hairStyle hairColor playerLevels bodyList bonusSaves characterWeightSaves itemUpgradeSaves unlockTabs idExecireSave "
            + "countWin countUpgrade weightSave",
            Describe(root.GetClassRecord("girlCharacterData")!));
        Assert.Equal(
            "SaveData: name id idThumb index description unlockType unlockPrice isUnlocked isSelected count countHit unlockPay",
            Describe(day));
        // An enum is stored as a class record of its own with the single member value__.
        Assert.Equal("UnlockType: value__", Describe(day.GetClassRecord("unlockType")!));

        static string Describe(ClassRecord record) => $"{record.TypeName.FullName}: {string.Join(' ', record.MemberNames)}";
    });

    [Fact]
    public void The_runtime_s_own_formatter_agrees_in_both_directions() => Sandbox.BareOnce(_ =>
    {
        GameData save = SmallSave();
        // Gives the two-element list spare room, so the formatter writes an _items array of eight
        // slots with six nulls. Our reader then has to go by the list's stored size and not by the
        // array's length.
        save.daily.Capacity = 8;
        var formatter = new BinaryFormatter { Binder = new AnotherLibrary() };
        byte[] ours = RecordWriter.Write(save);
        using var theirs = new MemoryStream();
        formatter.Serialize(theirs, save);

        var readByThem = (GameData)formatter.Deserialize(new MemoryStream(ours));
        var readByUs = RecordReader.Read<GameData>(new MemoryStream(theirs.ToArray()));

        // Only a few values are compared directly. Writing the object again and comparing the
        // bytes covers the remaining stored fields, for both the formatter's reading of our bytes
        // and our reading of the formatter's.
        foreach (GameData read in new[] { readByThem, readByUs })
        {
            Assert.Equal((4, "B"), (read.user!.Session, read.user.ABTesting));
            Assert.Equal((1.5e21, "zwölf"), (read.girlCharacterData!.money, read.daily[1].id));
            Assert.Equal(ours, RecordWriter.Write(read));
        }
    });

    /// <summary>
    /// Damages the file at each offset in two ways: cutting it there, which must give nothing, and
    /// changing that one byte, which may still load. What does load is put into a character and
    /// used, since a plausible value can do harm only later.
    /// </summary>
    [Fact]
    public void A_file_damaged_anywhere_is_refused_or_loads_into_a_playable_game() => Hub.RunOnce(_ =>
    {
        byte[] file = RecordWriter.Write(SmallSave());
        CharacterAsset character = DataManager.CharacterAsset;
        int loaded = 0;

        for (int offset = 0; offset < file.Length; offset++)
        {
            Assert.Null(TryRead(file[..offset]));
            // XOR with a non-zero mask guarantees a changed byte: 0x01 flips the lowest bit, 0x7f
            // the lower seven and 0xff all eight.
            foreach (byte flip in new byte[] { 0x01, 0x7f, 0xff })
            {
                byte[] damaged = [.. file];
                damaged[offset] ^= flip;
                // A refused file and a game without the first character both end the check here,
                // as there is nothing to convert.
                if (TryRead(damaged)?.girlCharacterData is not { } save)
                    continue;

                loaded++;
                character.ConverSaveToAsset(save);
                // One NaN or infinity among the three makes the sum non-finite, so a single check
                // covers them.
                Assert.True(double.IsFinite(character.money + character.weightSave + character.IncomeByTab));
                Assert.NotNull(character.GetTextureBy(-1, character.getIdSkin()));
                // Indexing is part of the test: a levelUpgrade outside the income table throws
                // instead of returning a number.
                Assert.True(character.exercieList.TrueForAll(exercise => exercise.incomeCode[exercise.levelUpgrade] >= 0));
            }
        }

        // Without this the checks above could pass simply because no damaged file ever loaded.
        Assert.NotEqual(0, loaded);
    });

    /// <summary>
    /// Returns null when the read throws, because the assignment is then never reached. The
    /// allocation limit is 4 &lt;&lt; 20 bytes, or 4 MiB, so a damaged length that makes the reader
    /// reserve a huge array fails the test even if the read is refused afterwards.
    /// </summary>
    private static GameData? TryRead(byte[] file)
    {
        GameData? read = null;
        long before = GC.GetAllocatedBytesForCurrentThread();
        _ = Record.Exception(() => read = RecordReader.Read<GameData>(new MemoryStream(file)));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        return read;
    }

    /// <summary>
    /// Kept small because the damage test reads it four times per byte. The values still reach
    /// awkward cases: 1L &lt;&lt; 40 does not fit in 32 bits, and the ö takes two bytes in UTF-8,
    /// so text length and byte length differ.
    /// </summary>
    private static GameData SmallSave() => new()
    {
        user = new() { Session = 4, ABTesting = "B", TotalTimePlay = 1L << 40, totalCoin = 9 },
        daily = [new() { id = "0", isUnlocked = true }, new() { id = "zwölf", count = 2 }],
        girlCharacterData = new()
        {
            money = 1.5e21,
            weightSave = 88.5f,
            exerciseList = [new() { levelUpgrade = 3 }],
            bodyList = [new(), new() { id = 1, isUse = true }],
            playerLevels = [new() { countInLevel = 2 }],
            bonusSaves = [new() { isCollect = true }],
            characterWeightSaves = [new()],
            itemUpgradeSaves = [new() { level = 2 }],
        },
    };

    /// <summary>Has the formatter use plain class names, in a library that is not the game's.</summary>
    private sealed class AnotherLibrary : SerializationBinder
    {
        /// <summary>
        /// A list needs its element's name rewritten inside its own, so a list of SaveData ends in
        /// [[SaveData, Elsewhere]]. Other types get their bare name and the library Elsewhere.
        /// </summary>
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = serializedType.IsGenericType
                ? (null, $"System.Collections.Generic.List`1[[{serializedType.GenericTypeArguments[0].Name}, Elsewhere]]")
                : ("Elsewhere", serializedType.Name);

        /// <summary>
        /// Reverses BindToName: for a list, the pattern captures the element name, which is
        /// resolved by a second call and made into a List type. Other names are looked up in the
        /// game's namespace whatever library they claim, and an unknown one gives null.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            Regex.Match(typeName, @"List`1\[\[(\w+),") is { Success: true } list
                ? typeof(List<>).MakeGenericType(BindToType(assemblyName, list.Groups[1].Value)!)
                : typeof(GameData).Assembly.GetType($"{typeof(GameData).Namespace}.{typeName}");
    }
}
