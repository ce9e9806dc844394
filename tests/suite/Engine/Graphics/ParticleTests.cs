/*
 * Checks how many particles an emitter makes and where they fly, by stepping a canvas scene a
 * fixed number of frames and then counting them or sampling colours.
 */
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Graphics;

namespace Game.Tests.Engine.Graphics;

public sealed class ParticleTests
{
    [Theory]
    [InlineData("burst='30'", "High", 30, false)]
    [InlineData("burst='30'", "Low", 10, false)]
    [InlineData("rate='21'", "High", 10, true)]
    [InlineData("rate='21' duration='0.25'", "High", 5, false)]
    public void An_emitter_emits_its_burst_and_its_rate(string fields, string quality, int count, bool isStillPlaying)
    {
        using var stage = Stage.OnCanvas($"<Rect id='outer'><Particles /><Rect id='inner'><Particles {fields} /></Rect></Rect>");
        var (outer, inner) = (stage["outer"].Get<Particles>(), stage["inner"].Get<Particles>());
        // The quality is set before playing because it scales what is emitted: a burst of 30
        // becomes 10 on Low.
        Quality.Level = Quality.Names.ToList().IndexOf(quality);

        outer.Play();
        // Thirty frames are half a second, so a rate of 21 gives 10.5, of which 10 are whole; a
        // duration of 0.25 ends it at 5.25, so 5.
        stage.StepFrames(30);
        Assert.Equal((count, isStillPlaying), (inner.Count, inner.IsPlaying));

        outer.Stop();
        stage.Step();
        Assert.Equal(count, inner.Count);

        stage.StepSeconds(1);
        Assert.Equal(0, inner.Count);
    }

    [Theory]
    [InlineData(false, ".R")]
    [InlineData(true, "R.")]
    public void Particles_fly_with_their_emitter_or_stay_behind(bool worldSpace, string colors)
    {
        using var stage = Stage.OnCanvas($"""
            <Rect id='emitter'>
              <Particles playOnWake='true' burst='1' speed='400' spread='0' size='60' colors='#FF0000'
                         worldSpace='{worldSpace}' />
            </Rect>
            """);

        // The particle has left on waking, before this move. It flies 400 * 0.5 = 200 up, above
        // the old place in world space and above the new one otherwise.
        stage["emitter"].Position += new Vector3(300, 0, 0);
        stage.StepFrames(30);

        Assert.Equal(colors, stage.ColorsAt("0 200, 300 200"));
    }
}
