using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Storage;

namespace Kestrune.Core.Utils;

/// <summary>A player's setting, kept as text in the preferences.</summary>
/// <typeparam name="T">A flag, an enumeration, or anything else that converts to and from text.</typeparam>
public sealed class PrefsStoredValue<T>
{
    private static readonly TypeConverter Converter = TypeDescriptor.GetConverter(typeof(T));

    private readonly Action<T> onValueChanged;
    private T value;

    public PrefsStoredValue(string key, T defaultValue)
        : this(key, static _ => { }, defaultValue)
    {
    }

    /// <summary>Restores the value and reports it to the callback, as every later write does.</summary>
    public PrefsStoredValue(string key, Action<T> onValueChanged, T defaultValue)
    {
        FullKey = "local:" + key;
        this.onValueChanged = onValueChanged;
        value = Restore(defaultValue);
        onValueChanged(value);
    }

    public string FullKey { get; }

    /// <summary>Every write is stored and reported, even one that changes nothing.</summary>
    public T Value
    {
        get => value;
        set
        {
            this.value = value;
            Save(value);
            onValueChanged(value);
        }
    }

    public static T ParseString(string text) =>
        (T)(typeof(T).IsEnum ? Enum.Parse(typeof(T), text) : Converter.ConvertFromInvariantString(text))!;

    public static bool TryParseString(string text, [MaybeNullWhen(false)] out T parsed)
    {
        try
        {
            parsed = ParseString(text);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Failed to convert type {typeof(T).Name} to string");
            Log.Exception(error);
            parsed = default;
            return false;
        }
    }

    public void Save(T stored) => Preferences.SetString(FullKey, Converter.ConvertToInvariantString(stored) ?? "");

    /// <summary>The stored value. A missing or unreadable one is replaced by the default.</summary>
    public T Restore(T defaultValue)
    {
        if (Preferences.Has(FullKey))
        {
            if (TryParseString(Preferences.GetString(FullKey), out var restored))
            {
                return restored;
            }

            if (!Converter.CanConvertFrom(typeof(string)))
            {
                throw new NotSupportedException($"{typeof(T).Name} is not supported by {nameof(PrefsStoredValue<>)}");
            }
        }

        Save(defaultValue);
        return defaultValue;
    }
}
