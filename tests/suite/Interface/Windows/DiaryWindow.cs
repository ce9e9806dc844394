/*
 * Writes the window's events and its overridden hooks into one list, so that tests can compare the
 * order of both kinds of call as a single sequence.
 */
using Kestrune.Interface.Windows;

namespace Game.Tests.Interface.Windows;

/// <summary>A window that writes down all that happens to it.</summary>
public class DiaryWindow : Window<InfoPopUpOptions>
{
    public bool staysOpen;

    public DiaryWindow()
    {
        // Subscribed in the constructor, so that even the earliest event is caught.
        Opening += () => Diary.Add("opening");
        Opened += () => Diary.Add("opened");
        Closing += () => Diary.Add("closing");
        Closed += () => Diary.Add("closed");
    }

    public List<string> Diary { get; } = [];

    public Action? ClosingHook { get; set; }

    public override bool IsStatic => staysOpen;

    public override bool CloseOnBackgroundClick => true;

    protected override void Prepare() => Diary.Add("prepare " + Options.Text);

    protected override void OnWindowOpened() => Diary.Add("hook");

    protected override void BeforeClosing()
    {
        Diary.Add("before");
        // Runs inside the close, letting a test act in the middle of it.
        ClosingHook?.Invoke();
    }
}
