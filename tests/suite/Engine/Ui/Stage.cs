using Game.Harness;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Engine.Ui;

/// <summary>An engine with an event system and one overlay canvas that holds the given XML.</summary>
public sealed class Stage : TestEngine
{
    public static readonly Vector2 Middle = new(540, 960);

    private readonly SceneObject root;

    public Stage(string xml)
        : base(new TestHost().WithFile("Stage.xml", $"<Rect><Canvas /><EventSystem />{xml}</Rect>")) =>
        root = Resources.Load<Template>("Stage").Instantiate();

    public UiRect this[string id] => (UiRect)root.Hierarchy().Single(member => member.Name == id);
}
