using System.Text;
using Game.Harness;
using Kestrune.Data.Modules;
using Kestrune.Data.Saves.Documents;
using Kestrune.Data.Saves.Loading;
using Kestrune.Data.Saves.Packing;
using Kestrune.Data.Saves.Storage;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Game.Tests.Data;

/// <summary>The saves module with two services, and nothing of the game around it.</summary>
internal sealed class SaveBench : TestEngine
{
    private const int FramesForASave = 10;

    private readonly Container container = new();

    /// <param name="dataFolder">Another bench's, to start again where it stands; a fresh one by default.</param>
    public SaveBench(string? dataFolder = null)
        : base(new TestHost { DataFolder = dataFolder! }.WithFile(
            "Settings/SaveEncryption.json",
            """{ "password": "AAECAwQFBgcICQoLDA0ODxAREhMUFRYXGBkaGxwdHh8=", "salt": "ZGVmZ2hpams=" }"""))
    {
        container.Install(new SavesInstaller());
        container.Bind<Keeper<SampleSave>>().AsSelf().AsInterfaces();
        container.Bind<Keeper<OtherSave>>().AsSelf().AsInterfaces();
        container.Kernel.Initialize();
        Routine.Start(Tick(), new SceneObject("Kernel"));
    }

    public Keeper<SampleSave> Sample => Resolve<Keeper<SampleSave>>();

    public Keeper<OtherSave> Other => Resolve<Keeper<OtherSave>>();

    /// <summary>A save in the plain text form that the game also reads.</summary>
    public static byte[] Text(string records, string version = "8") => Encoding.Unicode.GetBytes(
        $$"""{ "header": { "saveDate": "2030-01-01T10:00:00Z", "serializationVersion": {{version}} }, {{records}} }""");

    public T Resolve<T>() => container.Resolve<T>();

    public void Load()
    {
        container.Create<StartProcessingSavesCommand>().Execute().Forget();
        var applying = container.Create<WaitAndApplySaveCommand>().Execute();

        // The files are parsed off the main thread.
        StepUntil(() => applying.IsCompleted);
    }

    public void Start()
    {
        Load();
        container.Create<TryUnblockSavesCommand>().Execute().Forget();
    }

    public void Settle() => StepFrames(FramesForASave);

    public void SaveAndSettle(int count)
    {
        Sample.Save(new SampleSave { Count = count });
        Settle();
    }

    /// <summary>What the save file, or another file, holds at this moment.</summary>
    public SaveModel Stored(string? path = null) =>
        Resolve<ISaveParser>().FromJson(Resolve<ISavePacker>().Unpack(File.ReadAllBytes(path ?? SaveFiles.Save)));

    public int StoredCount(string? path = null) => Stored(path).Get<SampleSave>().Count;

    private IEnumerator<Yield> Tick()
    {
        while (true)
        {
            yield return Yield.NextFrame;
            container.Kernel.LateTick();
        }
    }
}
