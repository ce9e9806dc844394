using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrune.Engine.Injection;

/// <summary>How a type is constructed and which of its members are injected, read by reflection once.</summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        Constructor = type.IsAbstract ? null : ChooseConstructor(type);
        Parameters = Constructor is null ? [] : ParametersOf(Constructor);

        var lineage = LineageOf(type).ToList();
        Members = [.. lineage.SelectMany(ValuesOf), .. MethodsOf(lineage)];
    }

    public ConstructorInfo? Constructor { get; }

    public Dependency[] Parameters { get; }

    /// <summary>Fields and properties, then methods, so that a method finds the values set; base classes first.</summary>
    public Member[] Members { get; }

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static type => new InjectionPlan(type));

    /// <summary>Reads the plan now, unless the type cannot be injected: that is reported when it is asked for.</summary>
    public static void Prepare(Type type)
    {
        try
        {
            For(type);
        }
        catch (Exception)
        {
            // Not stored, so the container meets the same failure and names the chain that asked.
        }
    }

    private static ConstructorInfo? ChooseConstructor(Type type) =>
        type.GetConstructors(Declared).FirstOrDefault(constructor => MarkOf(constructor) is not null)
        ?? type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length);

    private static IEnumerable<Type> LineageOf(Type? type) => type is null ? [] : LineageOf(type.BaseType).Append(type);

    private static IEnumerable<Member> ValuesOf(Type type)
    {
        foreach (var field in type.GetFields(Declared))
        {
            if (MarkOf(field) is { } mark)
            {
                yield return Value(field.FieldType, mark, field.SetValue);
            }
        }

        foreach (var property in type.GetProperties(Declared))
        {
            if (MarkOf(property) is { } mark)
            {
                var setter = property.SetMethod
                    ?? throw new InjectionException($"{type.ReadableName()}.{property.Name} needs a setter to be injected.");
                yield return Value(property.PropertyType, mark, (target, value) => Call(setter, target, [value]));
            }
        }
    }

    private static Member Value(Type type, InjectAttribute mark, Action<object, object> set) =>
        new([new Dependency(type, mark.Key, mark.Optional)], (target, values) =>
        {
            if (values[0] is { } value)
            {
                set(target, value);
            }
        });

    private static IEnumerable<Member> MethodsOf(IEnumerable<Type> lineage) => lineage
        .SelectMany(type => type.GetMethods(Declared))
        .Where(method => MarkOf(method) is not null)
        .DistinctBy(method => method.GetBaseDefinition().MethodHandle)
        .Select(method => new Member(ParametersOf(method), (target, values) => Call(method, target, values)));

    private static Dependency[] ParametersOf(MethodBase method) => [.. method.GetParameters().Select(Dependency.Of)];

    private static InjectAttribute? MarkOf(MemberInfo member) => member.GetCustomAttribute<InjectAttribute>(inherit: false);

    private static void Call(MethodInfo method, object target, object?[] values) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);

    /// <summary>A field, property or method: what it needs, and how to hand that to an object.</summary>
    public sealed record Member(Dependency[] Needs, Action<object, object?[]> Apply);
}
