using System.Globalization;
using Game.Harness;
using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Engine.Graphics;

/// <summary>An engine that shows some objects written in XML.</summary>
internal sealed class Stage : TestEngine
{
    // White, with a red frame that is a tenth of its width thick.
    private const string Framed = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-slice="20">
          <rect width="100" height="100" fill="#f00" /><rect x="10" y="10" width="80" height="80" fill="#fff" />
        </svg>
        """;

    // All but clear, around a picture that is clear at its edges otherwise.
    private const string FaintRim =
        "<rect width='100' height='100' fill='none' stroke='#fff' stroke-width='6' stroke-opacity='0.02' />";

    private readonly SceneObject root;

    public Stage(string objects)
        : base(new TestHost { BaseContent = [] }
            .WithFile("Stage.xml", $"<Object>{objects}</Object>")
            .WithFile("Framed.svg", Framed)
            .WithFile("Round.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><circle r='50' /></svg>")
            .WithFile("Corner.svg", Corner(rim: ""))
            .WithFile("RimmedCorner.svg", Corner(rim: FaintRim))
            .WithFile("Broken.svg", "<svg viewBox='0 0 1 1'>\n<g></svg>"))
    {
        root = Resources.Load<Template>("Stage").Instantiate();
        Step();
    }

    // A red rectangle off to one side in a picture that is clear elsewhere, and whatever else is asked for.
    private static string Corner(string rim) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><rect x='20' y='25' width='40' height='50' fill='#f00' />{rim}</svg>";

    public SceneObject this[string id] => root.Hierarchy().First(member => member.Name == id);

    public static Stage OnCanvas(string objects) => new($"<Rect><Canvas />{objects}</Rect>");

    /// <summary>The initials of the colours at some points, "x y" from the middle of the screen; "." is black.</summary>
    public string ColorsAt(string points)
    {
        using var snapshot = Capture();
        return string.Concat(points.Split(',').Select(point => Initial(snapshot.ColorAt(Parse(point) + (Screen.Size / 2)))));
    }

    /// <summary>The box around all that is not black, from the middle of the screen.</summary>
    public Rect Ink()
    {
        using var snapshot = Capture(Screen.Width);
        var (min, max) = (Screen.Size, -Screen.Size);
        var pixels = snapshot.Bitmap.Pixels;
        foreach (var i in Enumerable.Range(0, pixels.Length).Where(i => pixels[i].Red > 127))
        {
            var corner = new Vector2(i % Screen.Width, Screen.Height - 1 - (i / Screen.Width)) - (Screen.Size / 2);
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner + Vector2.One));
        }

        return new Rect(min, max - min);
    }

    private static Vector2 Parse(string point) =>
        new([.. point.Trim().Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);

    private static char Initial(Color color) => (MathF.Round(color.R, 1), MathF.Round(color.G, 1), MathF.Round(color.B, 1)) switch
    {
        (0, 0, 0) => '.',
        (1, 1, 1) => 'W',
        (1, 0, 0) => 'R',
        (0, 1, 0) => 'G',
        (0, 0, 1) => 'B',
        (0.5f, 0.5f, 0.5f) => 'h',
        _ => '?',
    };
}
