/*
 * Checks how FileExtend.SaveData and LoadData treat a record file when a save fails or the file
 * cannot be read as the type asked for. Each test puts a file in place, by saving or by writing
 * its bytes directly, then goes through the two methods and inspects what is left on the disk.
 */
namespace RepsAndRunway.Tests;

public sealed class RecordFileTests
{
    [Fact]
    public void A_save_that_fails_leaves_the_one_before_it() => Sandbox.BareOnce(player =>
    {
        FileExtend.SaveData<BaseSave>("Record", new BaseSave { id = 1 });

        // The first save fails because a string is no BaseSave, the second because a directory
        // occupies the path of the temporary file. Both must be logged and leave record 1
        // readable.
        FileExtend.SaveData<BaseSave>("Record", "not a record");
        Directory.CreateDirectory(FileExtend.FileNameToPath("Record.gd.tmp"));
        FileExtend.SaveData<BaseSave>("Record", new BaseSave { id = 2 });

        Assert.Equal(2, player.LogLines.Count(line => line.StartsWith("[SaveData] Exception: Record")));
        Assert.Equal(1, FileExtend.LoadData<BaseSave>("Record")?.id);
    });

    [Fact]
    public void Stale_bytes_after_the_end_are_ignored() => Sandbox.BareOnce(_ =>
    {
        File.WriteAllBytes(FileExtend.FileNameToPath("Record.gd"), [.. RecordWriter.Write(new BaseSave { id = 3 }), .. "stale"u8]);

        Assert.Equal(3, FileExtend.LoadData<BaseSave>("Record")?.id);
    });

    [Fact]
    public void Each_unreadable_file_is_kept_under_a_name_of_its_own() => Sandbox.BareOnce(player =>
    {
        string path = FileExtend.FileNameToPath("Record.gd");
        // Three ways to be unreadable: no record at all, a record of another type, and one whose
        // type shares the short name but not the fields.
        byte[][] files = ["garbage"u8.ToArray(), RecordWriter.Write(new BonusSave()), RecordWriter.Write(new Stranger.BaseSave())];

        foreach (byte[] file in files)
        {
            File.WriteAllBytes(path, file);
            Assert.Null(FileExtend.LoadData<BaseSave>("Record"));
            // Saving must work again once the bad file is set aside. The next turn then puts
            // another bad file in the same place, which needs the next number.
            FileExtend.SaveData<BaseSave>("Record", new BaseSave());
        }

        Assert.Equal(files, Enumerable.Range(1, files.Length).Select(copy => File.ReadAllBytes($"{path}.damaged-{copy}")));
        Assert.Contains(player.LogLines, line => line.EndsWith(path + ".damaged-3"));
        Assert.NotNull(FileExtend.LoadData<BaseSave>("Record"));
    });

    [Fact]
    public void An_unreadable_file_that_cannot_be_set_aside_is_never_saved_over() => Sandbox.BareOnce(_ =>
    {
        // Short enough to be saved, but too long a file name once it is marked as damaged.
        string name = new('n', 246);
        // With ".gd.tmp" the name has 253 characters, with ".gd.damaged-1" it has 259, and 255 is
        // a common limit.
        string path = FileExtend.FileNameToPath(name + ".gd");
        FileExtend.SaveData<BonusSave>(name, new BonusSave());
        byte[] before = File.ReadAllBytes(path);

        Assert.Null(FileExtend.LoadData<BaseSave>(name));
        // This save has to be refused, since it would destroy the sole copy of the unread data.
        FileExtend.SaveData<BaseSave>(name, new BaseSave());

        Assert.Equal(before, File.ReadAllBytes(path));
    });

    private static class Stranger
    {
        /// <summary>The name of a record the game knows, with none of its fields.</summary>
        [Serializable]
        public sealed class BaseSave
        {
            public int unknown = 7;
        }
    }
}
