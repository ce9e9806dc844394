/*
 * Exercises the injection container: which contracts a binding serves, how constructor parameters
 * and [Inject] members are filled, how child containers relate to their parent, and what is said
 * when resolving fails. Tests bind the small nested classes, resolve or create one of them, and
 * look at which instances arrived. Resolve hands out the shared instance of a binding unless it is
 * transient, while Create builds a new object from the container it is called on. Several tests
 * depend on binding late or on resolving twice, so the order of their calls matters.
 */
using Game.Harness;
using Kestrune.Engine.Injection;

namespace Game.Tests.Engine.Injection;

public sealed class ContainerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no binding carries over from
    /// one to the next.
    /// </summary>
    private readonly Container container = new();

    private interface IPet;

    [Fact]
    public void One_instance_serves_the_named_contracts_and_no_others()
    {
        container.Bind<Cat>().AsSelf().AsInterfaces();
        container.Bind<Dog>().As<IPet>().Keyed("guard").Transient();

        Assert.Same(container.Resolve<Cat>(), container.Resolve<IPet>());
        Assert.NotSame(container.Resolve<IPet>("guard"), container.Resolve<IPet>("guard"));
        // Dog is bound under the key "guard" and as IPet, which does not make it available as
        // itself.
        Assert.Null(container.TryResolve<Dog>());
        Assert.Throws<InjectionException>(() => container.Bind<Cat>().As<Dog>());
    }

    [Fact]
    public void Every_kind_of_parameter_and_member_is_filled()
    {
        container.Bind<Dog>().As<IPet>();
        container.Bind<Cat>().AsSelf().AsInterfaces();
        container.Bind<Dog>().As<IPet>().Keyed("guard");

        // The string goes to street. The double fits no parameter, so floors keeps its default of
        // 2 instead of taking a rounded 1.5.
        var home = container.Create<Home>("Elm Street", 1.5);

        Assert.Equal(("Elm Street", 2), (home.Street, home.Floors));
        // A list collects the bindings without a key, in the order of binding. The keyed Dog stays
        // out of it and goes to guard.
        Assert.Equal([typeof(Dog), typeof(Cat)], home.Pets.Select(pet => pet.GetType()));
        Assert.DoesNotContain(Assert.IsType<Dog>(home.Guard), home.Pets);
        Assert.Equal([container.Resolve<Cat>()], home.Greeted);
        Assert.Equal("kept", home.Motto);
    }

    [Fact]
    public void A_lazy_dependency_may_be_bound_after_it_was_first_missed()
    {
        var dog = container.CreateChild().Resolve<Lazy<Dog>>();
        // A Lazy that runs a factory in its default mode would remember this exception and throw
        // it again. The dependency handed out here has to look for the binding anew.
        Assert.Throws<InjectionException>(() => dog.Value);

        container.Bind<Dog>();

        Assert.Same(container.Resolve<Dog>(), dog.Value);
    }

    [Fact]
    public void A_child_overrides_its_parent_but_never_leaks_into_the_parents_services()
    {
        var child = container.CreateChild();
        container.Bind<Cat>().As<IPet>();
        container.Bind<Owner>();
        child.Bind<Dog>().As<IPet>();

        // Owner is bound in the parent, so its pet comes from there even when the child is asked.
        // Create builds in the child itself, where Dog overrides Cat.
        Assert.IsType<Cat>(child.Resolve<Owner>().Pet);
        Assert.IsType<Dog>(child.Create<Owner>().Pet);
        Assert.Same(child, child.Resolve<Container>());
    }

    [Fact]
    public void Rebinding_replaces_one_contract_and_leaves_the_others()
    {
        container.Bind<Cat>().AsSelf().AsInterfaces();
        container.Bind<Dog>().As<IPet>();
        Assert.Contains("bound 2 times", Assert.Throws<InjectionException>(() => container.Resolve<IPet>()).Message);
        var stray = new Dog();

        // Takes IPet away from both earlier bindings, which ends the ambiguity, while Cat stays
        // bound as itself.
        container.Rebind<IPet>().FromInstance(stray);

        Assert.Same(stray, container.Resolve<IPet>());
        Assert.True(container.IsBound<Cat>());
    }

    [Theory]
    [InlineData(typeof(Owner))]
    [InlineData(typeof(Parrot))]
    public void A_cycle_through_a_member_closes_from_either_end(Type first)
    {
        container.Bind<Owner>();
        container.Bind<Parrot>().AsSelf().AsInterfaces();

        // Owner needs its pet in the constructor, Parrot gets its owner through a member. Starting
        // at Owner, the parrot exists before its owner does, so that member has to be filled after
        // the constructor of Owner has returned.
        container.Resolve(first);

        var owner = container.Resolve<Owner>();
        Assert.Same(owner, Assert.IsType<Parrot>(owner.Pet).Owner);
    }

    [Theory]
    [InlineData(typeof(Parrot), "Nothing is bound as IPet (asked for by Parrot -> Owner).")]
    [InlineData(typeof(Ouroboros), "Ouroboros is needed to construct itself (asked for by Ouroboros).")]
    public void A_failure_names_who_asked_and_leaves_no_half_made_instance(Type asked, string message)
    {
        container.Bind<Owner>();
        container.Bind(asked);

        Assert.Equal(message, Assert.Throws<InjectionException>(() => container.Resolve(asked)).Message);
        // The second try must fail in the same words. Had the first left its Parrot behind, this
        // call would return it without an owner.
        Assert.Equal(message, Assert.Throws<InjectionException>(() => container.Resolve(asked)).Message);
    }

    [Fact]
    public void A_queued_object_is_injected_once_whether_asked_for_early_or_not()
    {
        House early = new(), late = new();
        container.Bind<House>().FromInstance(early);
        container.QueueForInjection(early);
        container.QueueForInjection(late);
        // Bound after both houses were queued: queueing alone resolves nothing, so Cat is needed
        // no sooner than Resolve or Build.
        container.Bind<Cat>();

        Assert.Single(container.Resolve<House>().Greeted);
        Assert.Empty(late.Greeted);

        container.Build();

        Assert.Equal((1, 1), (early.Greeted.Count, late.Greeted.Count));
    }

    [Fact]
    public void Analysing_ahead_passes_over_a_class_that_cannot_be_injected_and_leaves_its_error_to_the_container()
    {
        using var engine = new TestEngine();
        var analysis = Container.AnalyzeAhead([typeof(ContainerTests).Assembly]);
        engine.Host.Background.RunPending();

        Assert.True(analysis.IsCompletedSuccessfully);
        // The analysis has already met this class and completed all the same. The error appears
        // when an instance is asked for.
        Assert.Contains("needs a setter", Assert.Throws<InjectionException>(() => container.Create<Unsettable>()).Message);
    }

    private sealed class Cat : IPet;

    private sealed class Unsettable
    {
        [Inject]
        public Cat? Cat { get; }
    }

    private sealed class Dog : IPet;

    private sealed class Parrot : IPet
    {
        [Inject]
        public Owner? Owner { get; private set; }
    }

    private sealed record Owner(IPet Pet);

    /// <summary>
    /// Length keeps the primary constructor apart from the copy constructor that a record gets,
    /// which takes a single Ouroboros as well.
    /// </summary>
    private sealed record Ouroboros(Ouroboros Tail, int Length = 0);

    private class House
    {
        [Inject]
        private readonly Cat cat = null!;

        public List<Cat> Greeted { get; } = [];

        /// <summary>
        /// Reads the injected field, so fields must be filled before methods are called; otherwise
        /// the list would hold null. Home inherits both private members and has them filled too.
        /// </summary>
        [Inject]
        private void Greet() => Greeted.Add(cat);
    }

    private sealed class Home(IReadOnlyList<IPet> pets, [Inject(Key = "guard")] IPet guard, string street, int floors = 2) : House
    {
        public IReadOnlyList<IPet> Pets => pets;

        public IPet Guard => guard;

        public string Street => street;

        public int Floors => floors;

        /// <summary>
        /// No string is bound, and the one passed to Create is not used here, so the initial value
        /// survives.
        /// </summary>
        [Inject(Optional = true)]
        public string Motto { get; set; } = "kept";
    }
}
