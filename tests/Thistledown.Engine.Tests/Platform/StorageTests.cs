/*
 * Tests file storage in a real temporary folder that each test gets for itself and deletes
 * afterwards. Most tests write through the engine, damage or block a file by hand, and then read
 * with a new object, so that only what reached the disk counts. Contents turns the folder into
 * sorted text, which also exposes files that should not be there.
 */
using Microsoft.Extensions.Time.Testing;
using Thistledown.Engine.Platform;

namespace Thistledown.Engine.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("thistledown-").FullName;
    /// <summary>
    /// The fixed time makes the names of damaged files predictable: 20300405-060708.
    /// </summary>
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2030, 4, 5, 6, 7, 8, TimeSpan.Zero));

    private string FilePath => Path.Combine(_folder, "a.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_replace_keeps_only_the_version_before_it()
    {
        foreach (var text in new[] { "first", "second", "третий" })
            AtomicFile.WriteAllText(FilePath, text, keepBackup: true);

        Assert.Equal(["a.json.bak=second", "a.json=третий"], Contents());
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_the_next_change_saves_what_was_missed()
    {
        var preferences = new Preferences(FilePath, _time);
        preferences.SetInt("count", 1);
        // A folder in the place of the temporary file makes the write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        preferences.SetInt("count", 2);
        Assert.Equal(1, new Preferences(FilePath, _time).GetInt("count"));

        obstacle.Delete();
        // A save writes all values held in memory, so this one also brings the 2 that failed to
        // reach the disk.
        preferences.SetString("name", "Ёжик");
        var reread = new Preferences(FilePath, _time);
        Assert.Equal((2, "Ёжик", 7), (reread.GetInt("count"), reread.GetString("name"), reread.GetInt("missing", 7)));
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_and_never_overwrite_each_other()
    {
        // One text is cut off, the other is valid JSON but no object. Both are set aside within
        // the same second of the fake clock, so the second name needs the ending -2.
        foreach (var damage in new[] { "{\"count\": \"3", "null" })
        {
            File.WriteAllText(FilePath, damage);
            Assert.Equal(0, new Preferences(FilePath, _time).GetInt("count"));
        }

        Assert.Equal(["a.json.damaged-20300405-060708-2=null", "a.json.damaged-20300405-060708={\"count\": \"3"], Contents());
    }

    [Fact]
    public void Damaged_preferences_make_way_for_their_previous_version_and_a_number_by_hand_counts()
    {
        var preferences = new Preferences(FilePath, _time);
        preferences.SetInt("count", 3);
        preferences.SetString("name", "Ёжик");
        // This third save pushes count and name into the backup, which is what the reading below
        // falls back on. The 4 in the damaged text is not used.
        preferences.SetInt("starts", 1);
        File.WriteAllText(FilePath, "{\"count\": 4, \"name");

        var reread = new Preferences(FilePath, _time);
        Assert.Equal((3, "Ёжик"), (reread.GetInt("count"), reread.GetString("name")));

        // A bare number is accepted, and a value of another kind reads as missing without spoiling
        // the rest of the file.
        File.WriteAllText(FilePath, "{\"count\": 4, \"flag\": true}");
        Assert.Equal((4, ""), (new Preferences(FilePath, _time).GetInt("count"), new Preferences(FilePath, _time).GetString("flag")));
    }

    [Fact]
    public void A_capped_file_keeps_the_latest_lines_within_its_cap()
    {
        // Each line takes 4 bytes with its line end, so two fill the cap exactly. "six" and "end"
        // each start a new file, and the second change of files drops "one" and "two".
        var file = new CappedFile(FilePath, maxBytes: 8);

        foreach (var line in new[] { "one", "two", "six", "ten", "end" })
            Assert.True(file.TryAppendLine(line));

        Assert.Equal(["a.json.old=six\nten\n", "a.json=end\n"], Contents());
    }

    [Fact]
    public void A_data_folder_has_one_holder_at_a_time()
    {
        using (new DataFolder(_folder))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(_folder)).Message);

        // Succeeds only if the first holder let go when it was disposed.
        new DataFolder(_folder).Dispose();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_reported_as_such()
    {
        File.WriteAllText(FilePath, "a file where the folder should be");

        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => new DataFolder(FilePath)).Message);
    }

    /// <summary>
    /// Sorting covers the whole string, and both '.' and '-' come before '=', so longer names
    /// precede the plain one.
    /// </summary>
    private IEnumerable<string> Contents() => Directory.GetFiles(_folder)
        .Select(path => $"{Path.GetFileName(path)}={File.ReadAllText(path)}")
        .Order(StringComparer.Ordinal);
}
