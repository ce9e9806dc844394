using Kestrune.Core.Commands;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Interface.Windows;
using Velmora.Shell.Areas;
using Velmora.Shell.Characters;
using Velmora.Shell.Levels;
using Velmora.Shell.Signals;
using Velmora.Shell.Tracking;

namespace Velmora.Shell.Slots;

/// <summary>Fills a slot's sub-container. It holds what every slot binds alike.</summary>
public abstract class SlotInstaller : Installer
{
    /// <summary>Makes the slot's sub-container, and has the application's container offer the slot and run its kernel.</summary>
    public static Container CreateSlot<TInstaller>(Container application)
        where TInstaller : SlotInstaller
    {
        var slot = application.CreateChild();
        slot.Create<TInstaller>().InstallBindings();
        application.Bind<LevelGame>().FromInstance(slot.Resolve<LevelGame>());
        application.Bind<Kernel>().AsInterfaces().FromInstance(slot.Kernel);
        return slot;
    }

    protected void InstallSlot<TGame, TLevelView, TLevelBuilder, TUiBuilder>()
        where TGame : LevelGame
        where TLevelView : LevelView
        where TLevelBuilder : PrefabLevelBuilder
        where TUiBuilder : UiBuilder
    {
        Container.Bind<PrefabLevelFactory>();
        Container.Bind<TGame>().As<LevelGame>();
        Container.Bind<LevelViewProvider<TLevelView>>().AsInterfaces();
        Container.Bind<TLevelBuilder>().As<PrefabLevelBuilder>();
        Container.Bind<TUiBuilder>().As<UiBuilder>();
    }

    protected void InstallFactories() => Container.Bind<Factories.CharacterFactory>();

    /// <summary>Binds a service as itself and as all its interfaces.</summary>
    protected void BindService<TService>() => Container.Bind<TService>().AsSelf().AsInterfaces();

    protected void BindCharacter<TMovement, TRotation, TAnimator>()
        where TMovement : StandingMovement
        where TRotation : StandingRotation
        where TAnimator : CharacterAnimator
    {
        Container.Bind<TMovement>().AsSelf().As<StandingMovement>().AsInterfaces();
        Container.Bind<TRotation>().AsSelf().As<StandingRotation>().AsInterfaces();
        Container.Bind<TAnimator>().AsSelf().As<ICharacterAnimator>();
    }

    /// <summary>Declares one of the slot's level signals, and lets the end-of-level clean-up hear it first.</summary>
    protected void DeclareLevelSignal<TSignal>()
    {
        SignalBus.Declare<TSignal>();
        Container.Resolve<LevelStage>().Watch<TSignal>(SignalBus);
    }

    /// <summary>The slot's chain on <see cref="SwitchingToHome"/>. Every slot hears it; only the current one acts.</summary>
    protected BindSignalCommandToBinder<SwitchingToHome> BindHomeChain() => Container.BindLevelChain<SwitchingToHome>()
        .OnlyIf(() => Container.Resolve<LevelGameProvider>().IsCurrent(Container.Resolve<LevelGame>()));
}
