/*
 * Binds the services that read, pack, convert, compare and write saves, and adds a switch that
 * turns saving on and off. The remote and the local slot both resolve to the one worker on the
 * save file. The save injector and the converter are set up here before they are bound, so whoever
 * resolves them finds them complete. FindModuleErrors checks the version asset, and the
 * initializer's option passes its changes to ISaveContext under the Debug blocking context.
 */
using Kestrune.Core.Commands;
using Kestrune.Core.Modules;
using Kestrune.Core.Options;
using Kestrune.Data.Saves;
using Kestrune.Data.Saves.Conflicts;
using Kestrune.Data.Saves.Documents;
using Kestrune.Data.Saves.Loading;
using Kestrune.Data.Saves.Packing;
using Kestrune.Data.Saves.Records;
using Kestrune.Data.Saves.Storage;
using Kestrune.Data.Saves.Versions;
using Kestrune.Data.Saves.Writing;
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;

namespace Kestrune.Data.Modules;

/// <summary>The module that keeps the player's progress in the save file.</summary>
[AutoInstalledModule]
public sealed class SavesInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Saves";

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<SaveablesRegistry>().As<ISaveablesRegistry>();
        Container.Bind<SaveHolder>();
        Container.Bind<AutoConflictSolver>().As<IAutoConflictSolver>();
        Container.Bind<SavePipeline>();
        Container.Bind<SaveRecovery>();
        Container.Bind<Saver>().As<ISaver>();
        Container.Bind<SaveContext>().As<ISaveContext>();
        // Bound as itself and by its interfaces, so it can be asked for either way.
        Container.Bind<SaveScheduler>().AsSelf().AsInterfaces();
        Container.Bind<SaveEraser>();
        Container.Bind<SaveWorker>().As<ISaveWorker>();
        Container.Bind<SaveEncryption>().FromResourceSettings();
        Container.Bind<SavePacker>().As<ISavePacker>();
        Container.Bind<SaveParser>().As<ISaveParser>();

        // One worker on the save file serves both slots, and the writer writes to a worker once. Two workers on the one file
        // wrote and flushed every save twice, and left the backup holding the same save as the file.
        Container.Bind<LocalSaveWorker>();
        // The key only tells the slots apart for whoever asks; this binding and the next go
        // through TheSaveFile to the same worker.
        Container.Bind<LocalSaveWorker>().As<ISaveIoWorker>().Keyed(SaveOrigin.Remote).From(TheSaveFile);
        Container.Bind<LocalSaveWorker>().As<ISaveIoWorker>().Keyed(SaveOrigin.Local).From(TheSaveFile);

        var injector = new SaveInjector();
        // Runs before the injector is bound, so the registrations are in place when it is first
        // resolved.
        injector.AutoRegisterSaves();
        Container.Bind<ISaveInjector>().FromInstance(injector);

        var converter = new SaveConverter();
        // The minimum version is read while the bindings are installed and handed to the converter
        // as a fixed argument.
        converter.AddConverter(new DropOlderSavesConverter(Serialization.MinimumVersion));
        Container.Bind<ISaveConverter>().FromInstance(converter);
    }

    /// <summary>
    /// Resolves the unkeyed LocalSaveWorker binding, which therefore has to stay although the slots
    /// are asked for by key.
    /// </summary>
    private static LocalSaveWorker TheSaveFile(Container container) => container.Resolve<LocalSaveWorker>();

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        // Without the asset there are no versions to compare, so the check ends after this error.
        if (Resources.Find<SerializationVersion>(SerializationVersion.Path) is not { } versions)
        {
            yield return ModuleVerificationResult.HasError(
                "Please, add SerializationVersion asset to Resources/Settings via Create menu "
                + "(Kestrune/Saves/Serialization Version)");
            yield break;
        }

        // Equal versions pass: 3 and 3 are fine, while a current 2 with a minimum of 3 is an
        // error.
        if (versions.currentVersion < versions.minimumVersion)
        {
            yield return ModuleVerificationResult.HasError("Current serialization version is less than minimum");
        }

        // Independent of the check above, so one asset can give both errors: a current 0 with a
        // minimum of 1 is below the minimum and also not positive.
        if (versions.currentVersion <= 0 || versions.minimumVersion <= 0)
        {
            yield return ModuleVerificationResult.HasError(
                "Serialization version is less than or equal to 0. Please make sure version is positive number");
        }
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject]
        public ToggleOptions ToggleOptions { get; set; } = null!;

        [Inject]
        public ISaveContext SaveContext { get; set; } = null!;

        /// <summary>
        /// Only registers the option; saving changes when OnValueChanged is called with the new
        /// value.
        /// </summary>
        public void Prepare() => ToggleOptions.AddOption(
            new ToggleOption { Name = "Enable saves", Default = true, OnValueChanged = ChangeSaveBehaviour });

        private void ChangeSaveBehaviour(bool value)
        {
            if (value)
            {
                EnableSaves();
            }
            else
            {
                DisableSaves();
            }
        }

        private void EnableSaves()
        {
            // Enables saving only if the Debug context is among the blockers. If this option has
            // not blocked saving, turning it on leaves the save context untouched.
            if (SaveContext.SaveBlockers.Contains(SaveBlockingContext.Debug))
            {
                SaveContext.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Debug);
            }
        }

        /// <summary>
        /// Uses the same Debug context that EnableSaves looks for; with another one, the option
        /// could not be turned back on.
        /// </summary>
        private void DisableSaves() => SaveContext.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Debug);
    }
}
