using Game.Harness;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Interface.Windows;

namespace Game.Tests.Interface.Windows;

/// <summary>An engine with the shipped window root as its local one, a builder, and the given files over the content.</summary>
public sealed class Desk : TestEngine
{
    private const string Scene = """
        <Scene>
          <Object><EventSystem /><Camera /></Object>
          <Use template="Common/Parts/WindowRoot"><UiRoot type="Local" /></Use>
        </Scene>
        """;

    public Desk(params (string Path, string Xml)[] files)
        : base(files.Aggregate(new TestHost(), (host, file) => host.WithFile(file.Path + ".xml", file.Xml)))
    {
        Host.WithFile("Scenes/Desk.xml", Scene);
        SceneDirector.LoadNow("Desk");
    }

    public UiBuilder Builder { get; } = new(new Container());

    public UiRoot Root => SceneDirector.Find<UiRoot>()!;

    /// <summary>A desk that has the template of a <see cref="DiaryWindow"/>, with further components.</summary>
    public static Desk WithWindow(string components = "") =>
        new(("UI/DiaryWindow", $"""<Rect size="400"><DiaryWindow /><Image catchesPointer="true" />{components}</Rect>"""));

    public DiaryWindow Open(IWindowOptions? options = null, bool withBackground = false) =>
        Builder.CreateWindow<DiaryWindow>(UiRootType.Local, options, withBackground);
}
