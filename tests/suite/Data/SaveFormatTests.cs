/*
 * Pins down the form of a save on disk, in both directions and byte for byte. ForeignFile goes
 * through a whole start of the bench, Pack runs the sample record through SaveParser and
 * ISavePacker, and Document is the plain content that both must agree on. Other tests feed wrong
 * or differently versioned documents to the loading and to the converters. xUnit builds a new
 * instance for each test case, so a test may change sample and bench freely.
 */
using System.Security.Cryptography;
using System.Text;
using Kestrune.Data.Json;
using Kestrune.Data.Saves.Documents;
using Kestrune.Data.Saves.Packing;
using Kestrune.Data.Saves.Storage;
using Kestrune.Data.Saves.Versions;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Data;

public sealed class SaveFormatTests : IDisposable
{
    // Both made by openssl from the bench's password and salt: "kdf PBKDF2", then "enc -aes-128-cbc" over the document below.
    private const string Key = "d20ad7704fd6210c237f9b42b03b92f2";
    private const string ForeignFile =
        "yMnKy8zNzs/Q0dLT1NXW12FP8uBKoHqHvaGjaR+ppZ7cs8TIAUygQnWIjHpQufX26tf2eQeVMYxa1VW5x60R87/Je4DINUH8EgopE2CUOqmQcsXS8HkY"
        + "4Ah72vL1U5bYtCOZIoWVDZAn0BnVL4X48psizW0iQFoQGMXmEiqS5VP+VC5WZZBOXBbLwAnUMKFf"
        + "DyeGOpotKtUQj9CrHb9I4dvi+G74eCrMqX6q0eU9Wt8=";

    private static readonly DateTime SaveDate = new(2030, 1, 1, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Has to say the same as sample and SaveDate, member by member and in this order, because the
    /// comparison is of raw bytes. Pet and Anything are null in sample and do not appear here, so
    /// the writer must leave nulls out.
    /// </summary>
    private static readonly byte[] Document =
    [
        147, 0, 0, 0,
        0x03, .. "header\0"u8, 49, 0, 0, 0,
        0x09, .. "saveDate\0"u8, 0x00, 0x05, 0xEB, 0xDC, 0xB8, 0x01, 0, 0,
        0x10, .. "serializationVersion\0"u8, 8, 0, 0, 0,
        0,
        0x03, .. "Sample\0"u8, 77, 0, 0, 0,
        0x10, .. "Count\0"u8, 7, 0, 0, 0,
        0x01, .. "Share\0"u8, 0, 0, 0, 0, 0, 0, 0xE0, 0x3F,
        0x08, .. "IsOn\0"u8, 1,
        0x02, .. "Day\0"u8, 7, 0, 0, 0, .. "Friday\0"u8,
        0x04, .. "Words\0"u8, 16, 0, 0, 0, 0x02, .. "0\0"u8, 4, 0, 0, 0, .. "cat\0"u8, 0,
        0,
        0,
    ];

    private readonly SaveBench bench = new();
    private readonly SampleSave sample = new() { Count = 7, Share = 0.5, IsOn = true, Day = DayOfWeek.Friday, Words = ["cat"] };

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_save_that_another_program_wrote_is_read()
    {
        File.WriteAllBytes(SaveFiles.Save, Convert.FromBase64String(ForeignFile));

        bench.Start();

        Assert.Equivalent(sample, bench.Sample.Record, strict: true);
        // DateTime equality ignores the kind, so the kind is compared on its own.
        Assert.Equal((SaveDate, DateTimeKind.Utc), (bench.Sample.LastSaveTime, bench.Sample.LastSaveTime.Kind));
        Assert.Empty(bench.Log.Warnings);
    }

    [Fact]
    public void What_we_write_decrypts_to_the_same_document_under_a_new_vector_each_time()
    {
        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(Key);

        var (first, second) = (Pack(), Pack());

        // A packed save is a 16-byte vector followed by the ciphertext, so the slices split it
        // there.
        Assert.Equal(Document, aes.DecryptCbc(first[16..], first[..16]));
        Assert.NotEqual(first[..16], second[..16]);
    }

    [Fact]
    public void A_derived_class_of_ours_comes_back_as_itself_and_a_foreign_one_is_never_written()
    {
        // Pet is declared as the base class, so the document has to carry a type name for Cat to
        // survive the reading.
        sample.Pet = new Cat();
        var document = bench.Resolve<ISavePacker>().Unpack(Pack());
        Assert.Equal("Game.Tests.Data.Cat, Game.Tests", (string?)document.SelectToken("Sample.Pet.$type"));
        Assert.IsType<Cat>(new SaveParser().FromJson(document).Get<SampleSave>().Pet);

        sample.Anything = new StringBuilder();
        Assert.Throws<JsonSerializationException>(Pack);
    }

    [Theory]
    [InlineData("8", """ "Sample": null """, "Type Game.Tests.Data.SampleSave is not ISaveComponent!")]
    [InlineData("8", """ "Sample": { "Count": "many" }, "Other": { "Count": 1 } """, "Could not convert")]
    [InlineData("8", """ "Sample": { "Anything": { "$type": "System.Text.StringBuilder, System.Runtime" } } """, "not a class")]
    [InlineData("8", """ "Sample": { "Pet": { "$type": "Game.Tests.Data.OtherSave, Game.Tests" } } """, "not compatible")]
    [InlineData("8.5", """ "Sample": {} """, "not an integer")]
    [InlineData("null", """ "Sample": {} """, "not an integer")]
    public void A_document_that_is_wrong_anywhere_counts_as_corrupted(string version, string records, string reason)
    {
        File.WriteAllBytes(SaveFiles.Save, SaveBench.Text(records, version));

        bench.Start();

        var errors = bench.Log.TakeErrors();
        Assert.Equal(2, errors.Count);
        // The reason goes into the pattern as it is, and (?s) lets the dots run over line breaks
        // in the message.
        Assert.All(errors, error => Assert.Matches($"(?s)^Error while processing save by .*LocalSaveWorker: .*{reason}", error));
        // In the row with "many", Other's own record is sound and has a count of 1, so 0 here
        // shows that one bad record rejects the whole document.
        Assert.Equal(0, bench.Other.Record.Count);
    }

    [Theory]
    [InlineData(7, false, "")]
    [InlineData(8, true, "header Sample")]
    [InlineData(9, false, "header Sample")]
    [InlineData(9, true, "header")]
    public void Converters_strip_the_versions_that_they_refuse(int version, bool refusesNewer, string keysLeft)
    {
        var converter = bench.Resolve<ISaveConverter>();
        if (refusesNewer)
        {
            converter.AddConverter(new SaveFromNewVersionConverter());
        }

        var document = JObject.Parse($$"""{ "header": { "serializationVersion": {{version}} }, "Sample": {} }""");

        // Version 7 loses everything, its header too. Version 9 loses its records only once
        // SaveFromNewVersionConverter is added, and keeps its header even then.
        Assert.Equal(keysLeft, string.Join(' ', converter.ConvertToLatest(document).Properties().Select(entry => entry.Name)));
    }

    /// <summary>
    /// The unknown name and the object both become Monday. Reading Sunday after them shows that the
    /// whole nested object was skipped and not just its first token.
    /// </summary>
    [Fact]
    public void A_value_that_cannot_be_read_falls_back_and_the_reading_goes_on() => Assert.Equal(
        [DayOfWeek.Friday, DayOfWeek.Monday, DayOfWeek.Monday, DayOfWeek.Sunday],
        JsonConvert.DeserializeObject<DayOfWeek[]>("""["Friday", "Someday", { "a": [1] }, "Sunday"]""", new MondayOnError()));

    private byte[] Pack() =>
        bench.Resolve<ISavePacker>().Pack(new SaveParser().ToJson(new SaveModel(new SerializationHeader(SaveDate), [sample])));

    private sealed class MondayOnError : DefaultOnErrorConverter<DayOfWeek>
    {
        /// <summary>
        /// Differs from Sunday, the default of the enum, so that a fallback can be told from an
        /// unset value.
        /// </summary>
        protected override DayOfWeek ErrorValue => DayOfWeek.Monday;

        protected override JsonConverter DefaultConverter => new StringEnumConverter();
    }
}
