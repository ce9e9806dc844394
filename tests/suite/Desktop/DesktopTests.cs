/*
 * Checks the desktop side of the game in small parts that need no running engine: window geometry,
 * terminal colours, the data folder, the installed files, launch variables and frame pacing. Each
 * test builds what it needs, with a temporary folder for file work and a fake clock for timing, so
 * no test waits or touches real settings.
 */
using Game.Desktop.Logging;
using Game.Desktop.Machine;
using Game.Desktop.Windowing;
using Game.Harness;
using Kestrune.Engine.Geometry;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Desktop;

public sealed class DesktopTests
{
    [Theory]
    [InlineData(540, 960, 1, 0, 0, 0, 1920)]
    [InlineData(1540, 960, 1, 500, 960, 0, 0)]     // bars at the sides
    [InlineData(540, 1160, 1, 540, 50, 1080, 2020)] // on the bar above
    [InlineData(1080, 1920, 2, 135, 720, 270, 480)] // two pixels to a point
    public void A_point_of_the_window_finds_its_place_on_the_screen(
        int width, int height, float density, float x, float y, float screenX, float screenY)
    {
        // The screen is 1080 by 1920 with y counted upwards, while the window counts y downwards.
        // In the third row 1160 pixels leave bars of 100 above and below, so y = 50 lies 50 above
        // the picture and gives (960 + 50) * 2 = 2020. In the last row the point is doubled to
        // (270, 1440) first, and 1920 - 1440 = 480.
        var letterbox = new Letterbox(new Vector2Int(width, height));

        Assert.Equal(new Vector2(screenX, screenY), letterbox.ToScreen(new Vector2(x, y), density));
    }

    /// <summary>
    /// The expected sizes are a half and a third of 1080 by 1920, so they have the screen's shape
    /// exactly. With 728 free, a height of 960 does not fit and 640 does.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 540, 960)]
    [InlineData(600, 2000, 540, 960)]
    [InlineData(1366, 728, 360, 640)]
    public void A_new_window_fits_the_display_and_needs_no_bars(int freeWidth, int freeHeight, int width, int height) =>
        Assert.Equal(new Vector2Int(width, height), Letterbox.WindowSizeFor(new Vector2Int(freeWidth, freeHeight)));

    /// <summary>
    /// A closing tag returns to the colour outside it: in the second row the text goes back to red,
    /// and "&lt;/color=yellow&gt;" closes as well as "&lt;/color&gt;". Angle brackets that form no
    /// known tag stay as text, and such a line gets no final reset.
    /// </summary>
    [Theory]
    [InlineData("a <color=green>b</color> c", "a b c", "a \e[32mb\e[39m c\e[0m")]
    [InlineData("<color=red>a<color=#FFEB04>b</color=yellow>c", "abc", "\e[31ma\e[38;2;255;235;4mb\e[31mc\e[0m")]
    [InlineData("<b>a</b></color>", "a", "\e[1ma\e[22m\e[39m\e[0m")]
    [InlineData("List<int> at <1, 2>", "List<int> at <1, 2>", "List<int> at <1, 2>")]
    public void Tags_become_terminal_colours_or_are_dropped(string text, string plain, string colored) =>
        Assert.Equal((plain, colored), (ColorTags.Strip(text), ColorTags.ToTerminal(text)));

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using var home = new TemporaryFolder();
        var path = home.PathOf("not/made/yet");
        using (DataFolder.Claim(path))
        {
            // The first claim is still held here. The claim after the block shows that disposing
            // it frees the folder.
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => DataFolder.Claim(path)).Message);
        }

        using var next = DataFolder.Claim(path);
        Assert.Null(next.WriteError);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_no_reason_not_to_play()
    {
        using var home = new TemporaryFolder();
        home.Write("file", "in the way");

        // "file" is a file, so no folder can be made below it, whatever rights the user has. Claim
        // must report this in WriteError and not throw.
        using var folder = DataFolder.Claim(home.PathOf("file/data"));

        Assert.NotNull(folder.WriteError);
    }

    [Fact]
    public void An_install_is_checked_against_its_list_of_files_and_a_lost_list_is_a_lost_file()
    {
        using var folder = new TemporaryFolder();
        Assert.Equal([Installation.ListName], Installation.FindMissing(folder.Path));

        // The list holds one path to a line, relative to the folder. Only the first of the two is
        // then created, so the font alone is missing.
        folder.Write(Installation.ListName, "content/Scenes/Splash.xml\nfonts/Roboto-Bold.ttf\n");
        folder.Write("content/Scenes/Splash.xml", "<Scene />");

        Assert.Equal(["fonts/Roboto-Bold.ttf"], Installation.FindMissing(folder.Path));
        Assert.Contains("lacks fonts/Roboto-Bold.ttf.", Installation.FindProblem(folder.Path));
    }

    [Theory]
    [InlineData(LaunchOptions.RendererVariable, "quick")]
    [InlineData(LaunchOptions.ContentVariable, "no such folder")]
    public void A_variable_that_means_nothing_is_refused_by_name(string variable, string value)
    {
        // All other variables read as null, that is, unset, so the refusal can only come from the
        // one under test.
        var refusal = Assert.Throws<LaunchException>(() => LaunchOptions.Read(name => name == variable ? value : null));

        Assert.Contains(variable, refusal.Message);
    }

    [Fact]
    public void Frames_keep_their_rate_through_oversleeping_and_do_not_race_after_a_stall()
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);

        // A frame at 50 a second lasts 20 ms. After 5 ms of work 15 are left; 3 ms of oversleep
        // and 5 of work leave 12. The stall of 1000 ms gets no sleep, and the frame after it gets
        // 15 again, so the lost frames are not made up.
        Assert.Equal([15, 12, 0, 15], ((int[])[5, 5 + 3, 1000, 5]).Select(FrameOf));

        double FrameOf(int milliseconds)
        {
            clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            var sleep = pacer.NextSleep(framesPerSecond: 50);
            // Sleeps exactly as long as asked; oversleep is put into the next frame's
            // milliseconds.
            clock.Advance(sleep);
            return sleep.TotalMilliseconds;
        }
    }

    [Fact]
    public void A_frame_that_ends_a_rest_early_starts_the_rhythm_anew()
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);
        Assert.Equal(50, pacer.NextSleep(framesPerSecond: 20).TotalMilliseconds);

        clock.Advance(TimeSpan.FromMilliseconds(10));
        pacer.Rejoin();

        // The rest was to last until 50 ms but ended at 10. A full 20 ms shows that the new frame
        // is counted from Rejoin and not from the planned end.
        Assert.Equal(20, pacer.NextSleep(framesPerSecond: 50).TotalMilliseconds);
    }
}
