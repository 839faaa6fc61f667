/*
 * Tests the sprites and the interface kit inside a scratch game, looking through CanvasProbe at
 * what can be seen and touched after some steps.
 */
using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The kit with the real sprites behind it.</summary>
public sealed class KitTests : IDisposable
{
    readonly ScratchGame game = new();

    public void Dispose()
    {
        // Failures the host has gathered are thrown last, so the game is already released when
        // they fail the test.
        game.Dispose();
        game.Host.ThrowIfFailed();
    }

    [Fact]
    public void EverySpriteDrawsSomething() => Assert.All(SpriteLibrary.Names, name =>
        Assert.Contains(SpriteLibrary.Find(name)!.ToTexture(32, 32).Pixels, channel => channel != 0));

    [Fact]
    public void SwitchingAWholeTreeOnBringsBackNothingThatTheKitHid()
    {
        var canvas = UiCamera.Create("Canvas");
        var popup = Kit.Popup(canvas, "Popup", "Title", close: false);
        var toggle = Kit.Toggle(popup);
        Kit.Screen(canvas, "Built later, yet beneath", "Title");
        // Listed before anything is switched, with each object once however many components it
        // has.
        var tree = canvas.GetAllInChildren<Component>().Select(part => part.Object).Distinct().ToList();
        tree.ForEach(node => node.SetActive(false));
        tree.ForEach(node => node.SetActive(true));
        game.Host.Step(30);

        // The screen built later lies beneath the popup, so none of its targets may appear here.
        Assert.Equal(["Dimmer", "Toggle"], CanvasProbe.Targets().Select(target => target.Area.Name));
        Assert.DoesNotContain(toggle.Mark, CanvasProbe.Visible<Sprite>());
        Assert.Null(CanvasProbe.BackTarget());
    }
}
