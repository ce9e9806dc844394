/*
 * Checks values that are kept in the preferences and read back when their owner is created. The
 * tests write a preference first, create the stored value or option, and compare the callbacks,
 * the text now stored and the logged errors. The preferences are reached statically, so each test
 * writes its starting state before it creates the object that reads it.
 */
using Game.Harness;
using Kestrune.Core.Modules;
using Kestrune.Core.Options;
using Kestrune.Core.Utils;
using Kestrune.Engine.Storage;

namespace Game.Tests.Core;

public sealed class StoredValueTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(null, true, "True", 0)]
    [InlineData("fALSE", false, "fALSE", 0)]
    [InlineData("maybe", true, "True", 2)]
    [InlineData("", true, "True", 2)]
    public void A_switch_starts_from_what_is_stored_if_that_can_be_read(string? stored, bool value, string after, int errors)
    {
        if (stored is not null)
        {
            Preferences.SetString("local:sound", stored);
        }

        List<bool> reported = [];
        // Reading happens in the constructor. With nothing stored, the default is written without
        // an error. With text that cannot be read, it is written as well, but two errors are
        // logged.
        var sound = new PrefsStoredValue<bool>("sound", reported.Add, true);

        // Looked at before the value is set, so it shows what loading left behind. A readable text
        // such as fALSE is not rewritten.
        Assert.Equal(after, Preferences.GetString("local:sound"));
        Assert.Equal(errors, engine.Log.TakeErrors().Count);
        sound.Value = value;
        // One report comes from the constructor and one from the assignment, even though the value
        // is the same both times.
        Assert.Equal([value, value], reported);
    }

    [Fact]
    public void Values_are_stored_by_name_and_a_type_without_a_text_form_is_refused()
    {
        new PrefsStoredValue<DayOfWeek>("day", DayOfWeek.Monday).Value = DayOfWeek.Friday;

        Assert.Equal("Friday", Preferences.GetString("local:day"));
        // A new object with the default Monday finds the stored Friday, so the stored name beats
        // the default.
        Assert.Equal(DayOfWeek.Friday, new PrefsStoredValue<DayOfWeek>("day", DayOfWeek.Monday).Value);
        Assert.Throws<NotSupportedException>(() => new PrefsStoredValue<Random>("day", new Random(1)));
        Assert.Equal("Failed to convert type Random to string", engine.Log.TakeErrors()[0]);
    }

    [Theory]
    [InlineData(BuildType.Debug, "3 False", 1, 3)]
    [InlineData(BuildType.Release, "", 0, 5)]
    public void Options_apply_their_stored_values_in_a_debug_build_only(BuildType build, string applied, int kept, float stored)
    {
        // The router acts on the build type, so it must be set before the options are added.
        BuildInfo.Current = BuildInfo.Current with { Type = build };
        // The value lies above the maximum of 3 used below. A debug build cuts it to 3, reports it
        // and stores it back, while a release build leaves the 5 alone.
        Preferences.SetFloat("Speed", 5);
        // Reads as False for the toggle, overruling its default of true.
        Preferences.SetInt("Saves", 2);
        List<object> values = [];
        var sliders = new RuntimeOptions();
        var router = new DebugOptionsRouter(sliders, new ToggleOptions(), new InvokableOptions());

        router.AddOption(new RuntimeOption { Name = "Speed", Max = 3, Default = 1, OnValueChanged = value => values.Add(value) });
        router.AddOption(new ToggleOption { Name = "Saves", Default = true, OnValueChanged = value => values.Add(value) });

        // The count is 1 in a debug build because only the slider goes to this list, and 0 in a
        // release build because the router keeps nothing.
        Assert.Equal((applied, kept, stored), (string.Join(' ', values), sliders.Options.Count, Preferences.GetFloat("Speed")));
    }
}
