/*
 * Tests where a window opens: the size for a first start, the return of a kept placement onto the
 * present displays, and its storage in a file with a backup. The placement tests are pure sums on
 * two made-up displays. The file tests write, damage or delete files in a temporary folder and
 * read them back under a fixed clock, which settles the names of files set aside.
 */
using Microsoft.Extensions.Time.Testing;
using Thistledown.Engine.Platform;

namespace Thistledown.Engine.Tests.Platform;

public sealed class WindowPlacementTests : IDisposable
{
    // A laptop's screen with a panel along its top, and a larger screen to its right.
    private static readonly DisplayArea Laptop = new(new(0, 0, 1366, 768), new(0, 28, 1366, 740));
    private static readonly DisplayArea Monitor = new(new(1366, 0, 2560, 1440), new(1366, 0, 2560, 1440));

    private readonly string _folder = Directory.CreateTempSubdirectory("thistledown-").FullName;
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2030, 4, 5, 6, 7, 8, TimeSpan.Zero));

    private string FilePath => Path.Combine(_folder, "window.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The size is 16:9, at most 1280x720, and rounds down. For 958x515 the height allows 515 * 16
    /// / 9 = 915 across, which gives 514 down. Half of the spare 43 is 21, so x is 1 + 21 = 22.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 1080, 320, 180, 1280, 720)]
    [InlineData(0, 0, 960, 540, 0, 0, 960, 540)]
    [InlineData(1, 20, 958, 515, 22, 20, 915, 514)] // a frame taken off a 960x540 screen
    [InlineData(0, 28, 1366, 740, 43, 38, 1280, 720)]
    [InlineData(1920, 0, 800, 1280, 1920, 415, 800, 450)] // a display on its side, right of the main one
    public void A_first_start_takes_the_largest_wide_window_that_fits_up_to_the_default_and_centres_it(
        int x, int y, int width, int height, int expectedX, int expectedY, int expectedWidth, int expectedHeight) =>
        Assert.Equal(
            new DesktopArea(expectedX, expectedY, expectedWidth, expectedHeight),
            WindowPlacement.FirstIn(new(x, y, width, height)).Area);

    /// <summary>
    /// A window may hang over the bottom edge, but its top must be within the free area. The last
    /// case lies mostly on the laptop and shrinks to that display's free area.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 1100, 600, 100, 200, 1100, 600)] // where it was
    [InlineData(300, 500, 1000, 600, 300, 500, 1000, 600)] // hanging over the bottom, but still held by its top
    [InlineData(2000, 100, 1600, 900, 2000, 100, 1600, 900)] // on the second display
    [InlineData(300, 5, 1000, 600, 300, 28, 1000, 600)] // its top under the panel
    [InlineData(-300, 100, 2000, 1000, 0, 28, 1366, 740)] // larger than the display it is on
    public void A_kept_placement_comes_back_where_it_was_as_long_as_it_can_be_taken_hold_of(
        int x, int y, int width, int height, int expectedX, int expectedY, int expectedWidth, int expectedHeight)
    {
        var kept = new WindowPlacement(new(x, y, width, height), Maximised: true, Fullscreen: false);

        // Only the area may change; the two flags have to come through as they were.
        Assert.Equal(
            kept with { Area = new(expectedX, expectedY, expectedWidth, expectedHeight) }, kept.Onto([Laptop, Monitor]));
    }

    /// <summary>
    /// Each window misses the laptop entirely: 2000 is past its right edge at 1366, -1500 + 800
    /// ends at -700, and 800 is below its height of 768.
    /// </summary>
    [Theory]
    [InlineData(2000, 100)] // the second display is unplugged
    [InlineData(-1500, 100)] // left of every display
    [InlineData(100, 800)] // below the only one
    public void A_placement_on_no_display_there_is_now_is_not_restored(int x, int y) =>
        Assert.Null(new WindowPlacement(new(x, y, 800, 450), Fullscreen: true).Onto([Laptop]));

    [Fact]
    public void A_placement_is_kept_with_the_one_before_it()
    {
        var first = new WindowPlacement(new(-10, 40, 1100, 620));
        var second = first with { Maximised = true, Fullscreen = true };
        first.Write(FilePath);
        second.Write(FilePath);

        Assert.Equal(second, WindowPlacement.Read(FilePath, _time));
        // The second write moved the first placement into the backup, so with the main file gone
        // the first one is read.
        File.Delete(FilePath);
        Assert.Equal(first, WindowPlacement.Read(FilePath, _time));
    }

    /// <summary>
    /// The cases go from text cut short, through JSON of the wrong shape and missing sizes, to
    /// sizes that no window can have.
    /// </summary>
    [Theory]
    [InlineData("{\"X\": 10, \"Y\": 20, \"Wid")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"X\": 10, \"Y\": 20}")]
    [InlineData("{\"X\": 10, \"Y\": 20, \"Width\": -800, \"Height\": 450}")]
    [InlineData("{\"X\": 10, \"Y\": 20, \"Width\": 800, \"Height\": 2000000000}")]
    public void A_damaged_file_is_set_aside_and_the_one_before_it_used(string damage)
    {
        var before = new WindowPlacement(new(10, 20, 800, 450));
        before.Write(FilePath);
        // The second write is there to create the backup, which then holds the same placement.
        before.Write(FilePath);
        File.WriteAllText(FilePath, damage);

        Assert.Equal(before, WindowPlacement.Read(FilePath, _time));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-20300405-060708"));

        // Reading has already moved the main file away, so the backup is the only source left.
        // Once damaged it is set aside under its own name, and nothing remains to restore.
        File.WriteAllText(AtomicFile.BackupPath(FilePath), damage);
        Assert.Null(WindowPlacement.Read(FilePath, _time));
        Assert.Equal(["window.json.bak.damaged-20300405-060708", "window.json.damaged-20300405-060708"], Files());
    }

    [Fact]
    public void No_file_is_no_placement_and_a_failed_write_is_not_thrown()
    {
        Assert.Null(WindowPlacement.Read(FilePath, _time));

        // The folder blocks the temporary file, so the write fails quietly and the next reading
        // finds nothing.
        Directory.CreateDirectory(FilePath + ".tmp");
        new WindowPlacement(new(0, 0, 960, 540)).Write(FilePath);
        Assert.Null(WindowPlacement.Read(FilePath, _time));
    }

    private IEnumerable<string> Files() => Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!;
}
