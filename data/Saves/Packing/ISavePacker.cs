using Newtonsoft.Json.Linq;

namespace Kestrune.Data.Saves.Packing;

/// <summary>Turns the bytes of a save file into a document tree and back.</summary>
public interface ISavePacker
{
    JObject Unpack(byte[] data);

    byte[] Pack(JObject document);
}
