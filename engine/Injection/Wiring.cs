using System.Reflection;

namespace Kestrune.Engine.Injection;

/// <summary>Constructs objects and fills their members for one container, keeping track of who asked for what.</summary>
internal sealed class Wiring(Container container, Wiring? parent)
{
    private const int MaxDepth = 100;

    // Shared with the parent: a request that climbs to it is still the same request.
    private List<Type> Chain { get; } = parent?.Chain ?? [];

    public object Construct(Type type, List<object> extra)
    {
        var plan = InjectionPlan.For(type);
        if (plan.Constructor is null)
        {
            throw Error($"{type.ReadableName()} is abstract or has no public constructor");
        }

        return plan.Constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Gather(type, plan.Parameters, extra), null);
    }

    public void InjectMembers(object target, List<object> extra, int first = 0)
    {
        var members = InjectionPlan.For(target.GetType()).Members;
        for (var index = first; index < members.Length; index++)
        {
            object?[] values;
            try
            {
                values = Gather(target.GetType(), members[index].Needs, extra);
            }
            catch (InjectionException error) when (error.Cycle is { } cycle)
            {
                if (!cycle.IsBeingMade)
                {
                    throw;
                }

                // The member leads back to a constructor that is waiting for the target: let that one finish first.
                cycle.WhenMade(() => InjectMembers(target, extra, index));
                return;
            }

            members[index].Apply(target, values);
        }
    }

    public InjectionException Error(string problem, Binding? cycle = null)
    {
        var askers = Chain.Count == 0 ? "" : $" (asked for by {string.Join(" -> ", Chain.Select(TypeNames.ReadableName))})";
        return new InjectionException($"{problem}{askers}.") { Cycle = cycle };
    }

    private object?[] Gather(Type asker, Dependency[] needs, List<object> extra)
    {
        if (Chain.Count == MaxDepth)
        {
            throw Error("Transient bindings ask for each other without end");
        }

        Chain.Add(asker);
        try
        {
            return Array.ConvertAll(needs, need => Take(extra, need) ?? container.Resolve(need));
        }
        finally
        {
            Chain.RemoveAt(Chain.Count - 1);
        }
    }

    private static object? Take(List<object> extra, Dependency need)
    {
        var index = need.Key is null ? extra.FindIndex(need.Type.IsInstanceOfType) : -1;
        if (index < 0)
        {
            return null;
        }

        var taken = extra[index];
        extra.RemoveAt(index);
        return taken;
    }
}
