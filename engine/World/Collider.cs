using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.World;

/// <summary>A volume that casts can hit and that reports what it touches. Nothing is pushed apart.</summary>
public sealed class Collider : Component
{
    /// <summary>The gap, in world units, that still counts as touching.</summary>
    internal const float Skin = 1e-4f;

    private const int ApproachSteps = 32;

    private static readonly EngineLocal<List<Collider>> Local = new(() => []);

    private Dictionary<Collider, Contact> contacts = [];
    private Dictionary<Collider, Contact> earlierContacts = [];

    [Authored]
    public ColliderShape Shape { get; set; }

    /// <summary>In the object's space.</summary>
    [Authored]
    public Vector3 Center { get; set; }

    /// <summary>A box's edges. A sphere takes the longest as its diameter.</summary>
    [Authored]
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Marks a volume that is not solid.</summary>
    [Authored]
    public bool IsTrigger { get; set; }

    internal static List<Collider> Running => Local.Value;

    internal Vector3 WorldCenter => SceneObject.ToWorld(Center);

    /// <summary>The point of the volume that is nearest to a point of the world: that point itself, if it is inside.</summary>
    public Vector3 NearestPoint(Vector3 point)
    {
        if (Shape == ColliderShape.Box)
        {
            return SceneObject.ToWorld(Vector3.Clamp(SceneObject.ToLocal(point), Center - (Size / 2), Center + (Size / 2)));
        }

        var half = Vector3.Abs(Size * SceneObject.WorldScale) / 2;
        var radius = Math.Max(half.X, Math.Max(half.Y, half.Z));
        var offset = point - WorldCenter;
        return offset.Length() <= radius ? point : WorldCenter + (Vector3.Normalize(offset) * radius);
    }

    protected internal override void OnFixedStep()
    {
        if (SceneObject.Find<IContactListener>() is null)
        {
            return;
        }

        (contacts, earlierContacts) = (earlierContacts, contacts);
        contacts.Clear();
        foreach (var other in Running)
        {
            if (other.SceneObject != SceneObject && SharedPoint(other) is { } point)
            {
                contacts[other] = new Contact(other, point, IsTrigger || other.IsTrigger);
            }
        }

        foreach (var (other, contact) in contacts)
        {
            Report(earlierContacts.Remove(other) ? ContactPhase.Stay : ContactPhase.Enter, contact);
        }

        foreach (var ended in earlierContacts.Values)
        {
            Report(ContactPhase.Exit, ended);
        }
    }

    protected override void OnEnabled()
    {
        contacts = [];
        Running.Add(this);
    }

    protected override void OnDisabled() => Running.Remove(this);

    // Stepping to and fro between two convex volumes closes in on a point that they share, if there is one.
    private Vector3? SharedPoint(Collider other)
    {
        var theirs = other.WorldCenter;
        for (var step = 0; step < ApproachSteps; step++)
        {
            var ours = NearestPoint(theirs);
            theirs = other.NearestPoint(ours);
            if (Vector3.Distance(ours, theirs) <= Skin)
            {
                return ours;
            }
        }

        return null;
    }

    private void Report(ContactPhase phase, Contact contact)
    {
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is IContactListener listener and Component { IsRunning: true })
            {
                Log.Guard((listener, phase, contact), static call => call.listener.OnContact(call.phase, call.contact));
            }
        }
    }
}
