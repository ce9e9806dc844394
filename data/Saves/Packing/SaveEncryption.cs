using System.Buffers.Text;
using Kestrune.Engine.Content;

namespace Kestrune.Data.Saves.Packing;

/// <summary>What the save file's key is derived from, in Base64. With other values no existing save can be read.</summary>
public sealed class SaveEncryption : SettingsAsset
{
    public const int PasswordLength = 32;
    public const int SaltLength = 8;

    public string password = "";
    public string salt = "";

    /// <summary>What is wrong with the values. It names the fields and never shows what they hold.</summary>
    public IEnumerable<(string Subject, string Message)> FindProblems() =>
        [.. CheckField(nameof(password), password, PasswordLength), .. CheckField(nameof(salt), salt, SaltLength)];

    protected override IEnumerable<(string Subject, string Message)> Validate() => FindProblems();

    private static (string, string)[] CheckField(string name, string text, int bytes) =>
        Base64.IsValid(text, out var length) && length == bytes
            ? []
            : [(name, $"The {name} of {nameof(SaveEncryption)} must be {bytes} bytes in Base64.")];
}
