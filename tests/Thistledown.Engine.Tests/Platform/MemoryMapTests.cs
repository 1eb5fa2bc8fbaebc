/*
 * Checks which address ranges are picked out of a Linux memory listing, in which a header line
 * gives range, rights and file, and the lines below it give sizes. A range counts when it is
 * executable, its file name starts with the given library name, and no anonymous memory is
 * reported for it.
 */
using Thistledown.Engine.Platform;

namespace Thistledown.Engine.Tests.Platform;

public sealed class MemoryMapTests
{
    [Fact]
    public void Only_code_as_the_library_file_holds_it_may_be_dropped()
    {
        string[] listing =
        [
            "7f0000000000-7f0000100000 r--p 00000000 fe:00 11 /usr/lib/libLLVM-15.so.1",
            "Anonymous:             0 kB",
            "7f0000100000-7f0000900000 r-xp 00100000 fe:00 11 /usr/lib/libLLVM-15.so.1",
            "Rss:                2048 kB",
            "Anonymous:             0 kB",
            "7f0000900000-7f0000a00000 rw-p 00900000 fe:00 11 /usr/lib/libLLVM-15.so.1",
            "Anonymous:          1024 kB",
            "7f1000000000-7f1000400000 r-xp 00000000 fe:00 12 /opt/libLLVMish/libSkia.so", // another library in a like folder
            "Anonymous:             0 kB",
            "7f2000000000-7f2000010000 r-xp 00000000 fe:00 13 /usr/lib/libLLVM.so.19", // relocated in place: its pages are copies
            "Anonymous:             8 kB",
            "7f3000000000-7f3000200000 r-xp 00000000 00:00 0 ", // code made at run time
            "Anonymous:          2048 kB",
            "7f4000000000-7f4000300000 r-xp 00000000 fe:00 14 /usr/lib/libLLVM.so.19",
            "Rss:                 512 kB",
        ];

        // The ranges come back as start and end, in listing order. The last region has no
        // Anonymous line and nothing after it, and must still be given.
        Assert.Equal(
            [(0x7f0000100000UL, 0x7f0000900000UL), (0x7f4000000000UL, 0x7f4000300000UL)],
            MemoryMap.CleanCodeOf(listing, "libLLVM"));
    }

    /// <summary>
    /// The last two cases lack an end address or have it below the start. The zero Anonymous line
    /// that follows leaves the header as the only reason to turn a case down.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a listing at all")]
    [InlineData("7f0000100000 r-xp 00100000 fe:00 11 /usr/lib/libLLVM-15.so.1")]
    [InlineData("7f0000900000-7f0000100000 r-xp 00100000 fe:00 11 /usr/lib/libLLVM-15.so.1")]
    public void A_listing_without_the_library_or_that_cannot_be_read_gives_nothing(string line) =>
        Assert.Empty(MemoryMap.CleanCodeOf([line, "Anonymous: 0 kB"], "libLLVM"));
}
