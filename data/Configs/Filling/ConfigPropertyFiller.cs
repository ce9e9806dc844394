using System.Reflection;

namespace Kestrune.Data.Configs.Filling;

/// <summary>Fills one property of a record from a configuration text. A failure leaves the property as it was.</summary>
public abstract class ConfigPropertyFiller(BackedUpConfigApplier configApplier, IConfigParser? parser)
{
    protected IConfigParser Parser =>
        parser ?? throw new InvalidOperationException("Parser is null. Property filler wasn't initialized properly");

    public virtual void Fill(object obj, PropertyInfo propertyInfo, string propertykey, bool useMultiConfig)
    {
        ArgumentNullException.ThrowIfNull(obj);
        ArgumentNullException.ThrowIfNull(propertyInfo);
        ThrowIfTypeOfPropertyIsNotCorrect(propertyInfo);
        try
        {
            configApplier.ApplyConfigOf(propertykey, text => FillImpl(obj, propertyInfo, text), useMultiConfig);
        }
        catch (Exception error)
        {
            var problem = error is KeyNotFoundException
                ? $"No such key in ConfigFetcher: {propertykey}"
                : $"Failed to fill property with key \"{propertykey}\"";
            throw new InvalidOperationException($"{problem}. The property will be unassigned.", error);
        }
    }

    protected abstract void ThrowIfTypeOfPropertyIsNotCorrect(PropertyInfo propertyInfo);

    /// <summary>The method of <see cref="Parser"/> that turns a text into the property's type.</summary>
    protected abstract MethodInfo GetParserMethodForTypeOf(PropertyInfo propertyInfo);

    private void FillImpl(object obj, PropertyInfo propertyInfo, string value)
    {
        var parsed = GetParserMethodForTypeOf(propertyInfo).Invoke(Parser, BindingFlags.DoNotWrapExceptions, null, [value], null);

        // Through the class that declares it: a derived class does not see a private setter.
        propertyInfo.DeclaringType!.GetProperty(propertyInfo.Name)!.SetValue(obj, parsed);
    }
}
