using System.Text;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Kestrune.Data.Saves.Packing;

/// <summary>Packs a document as encrypted BSON. Safe on any thread: it holds nothing but its key.</summary>
public sealed class SavePacker : ISavePacker
{
    private const int EncKeySize = 128;

    // Derived on another thread: its first use loads the system's cryptography, which took the main thread several
    // milliseconds as the services started.
    private readonly Task<byte[]> key;

    public SavePacker(SaveEncryption settings)
    {
        // With a wrong key a good save would pass for a damaged one and be replaced.
        if (settings.FindProblems().FirstOrDefault().Message is { } problem)
        {
            throw new InvalidDataException(problem);
        }

        var keyData = Convert.FromBase64String(settings.password);
        var sgs = Convert.FromBase64String(settings.salt);
        key = Background.Run(() => EncryptionHelper.GenerateKey(keyData, sgs, EncKeySize / 8));
    }

    /// <summary>Also reads a document that is stored as plain UTF-16 JSON.</summary>
    public JObject Unpack(byte[] data)
    {
        try
        {
            return Decrypt(data);
        }
        catch (Exception)
        {
            Log.Warning("Can not decrypt save. May be, raw data is a text string");
            return JObject.Parse(Encoding.Unicode.GetString(data).TrimStart('\uFEFF'));
        }
    }

    public byte[] Pack(JObject document)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BsonDataWriter(EncryptionHelper.Encryptor(key.Result, buffer, EncKeySize)))
        {
            writer.DateTimeKindHandling = DateTimeKind.Utc;
            document.WriteTo(writer);
        }

        return buffer.ToArray();
    }

    private JObject Decrypt(byte[] data)
    {
        var decrypted = EncryptionHelper.Decryptor(key.Result, new MemoryStream(data), EncKeySize);
        using var reader = new BsonDataReader(decrypted, readRootValueAsArray: false, DateTimeKind.Utc);
        return JObject.Load(reader);
    }
}
