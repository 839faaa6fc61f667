/*
 * Checks the rules by which a shared instance comes about. A component singleton is looked up in
 * the scene first and made if none is there; a plain one is built through its own constructor.
 * xUnit builds this class anew for each test, so each starts its own game and disposes it.
 */
namespace Torvik.Tests;

/// <summary>How single instances are found, made and kept.</summary>
public sealed class SingletonTests : IDisposable
{
    readonly FrameworkGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMissingComponentIsCreatedOnceAndIsGoneForGoodOnceDestroyed()
    {
        var first = Only.Instance;
        Assert.Same(first, Only.Instance);
        Assert.Equal(("(singleton) Only", 1), (first.Name, first.announcements));

        first.Object.Destroy();
        game.Step();
        // A live component exists again here, yet Instance must stay null: the destruction is
        // remembered and ends the search for good.
        new SceneObject("another").Add<Only>();
        Assert.Null(Only.Instance);
    }

    [Fact]
    public void AHiddenComponentIsFoundRatherThanDoubled()
    {
        var panel = new SceneObject("panel");
        panel.SetActive(false);

        Assert.Same(panel.Add<Only>(), Only.Instance);
    }

    [Fact]
    public void APlainSingletonNeedsAHiddenConstructor()
    {
        Assert.Same(Closed.Instance, Closed.Instance);
        Assert.Throws<InvalidOperationException>(() => Open.Instance);
    }

    sealed class Only : MBSingleton<Only>, ISingleton
    {
        public int announcements;

        public void OnInstanceCreated() => announcements++;
    }

    sealed class Closed : Singleton<Closed>
    {
        Closed()
        {
        }
    }

    sealed class Open : Singleton<Open>;
}
