/*
 * Holds the trait record of each built obstacle template against a table written by hand. A row of
 * that table gives a trait, a function that reads it, the groups of template names with a value of
 * their own, and the value expected of the remaining templates. The first test takes each template
 * through the rows. The other two look at where traits come from: an obstacle built from a bare
 * name must be plain, and a clone must carry what its template had.
 */
using Torvik.Content;
using Torvik.Workshop;
using static Torvik.Game.World.ObstacleTraits;

namespace Torvik.Tests;

/// <summary>What each obstacle template's row says it does, held to a table written out by hand.</summary>
public sealed class ObstacleTraitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so this game is set up before the
    /// test's body and disposed after it.
    /// </summary>
    readonly ScratchGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The templates that the names' rules were written for.</summary>
    static readonly string[] Known =
    [
        "OBS_Bollard", "OBS_Cone", "OBS_Barricade_01", "OBS_Small_Barricade", "OBS_Concrete_Pipe", "OBS_Big_Barricade",
        "OBS_Barricade_02", "3_DividerSignal", "OBS_bridgepillar", "OBS_Cone_Flat", "OBS_Dobbo", "17_Box", "OBS_Static_Car_Red",
        "OBS_Static_Car_Teal", "OBS_Moving_Car", "OBS_Gimmo", "OBS_Close_Truck_Orange", "OBS_Close_Truck_Red", "OBS_Close_Truck_Blue",
        "OBS_Open_Truck_Green", "OBS_Open_Truck_Blue", "OBS_Trailer_Truck_Pink", "OBS_Trailer_Truck_Orange", "OBS_Trampoline",
        "OBS_SkateRamp", "PortalEntry", "PortalExit", "TutorialTriggerUp", "TutorialTriggerDown", "TutorialTriggerLeft",
        "TutorialTriggerRight", "TutorialTriggerEnd",
    ];

    /// <summary>
    /// The name groups must stay above the Expected table. Static fields are initialised in textual
    /// order, so a group moved below it would still be null when the table reads it.
    /// </summary>
    static readonly string[] Barricades =
        ["OBS_Small_Barricade", "OBS_Big_Barricade", "OBS_Concrete_Pipe", "OBS_Barricade_01", "OBS_Barricade_02"];

    /// <summary>
    /// Serves two rows: on its own for bending with the road, and spread in with nine more names
    /// for the vehicles.
    /// </summary>
    static readonly string[] Cars = ["OBS_Static_Car_Red", "OBS_Static_Car_Teal", "OBS_Moving_Car"];

    /// <summary>
    /// The "deadly" row is turned round: these names hold false and the fallback is true, so a new
    /// template is expected to be deadly until it is named here.
    /// </summary>
    static readonly string[] Harmless =
    [
        "3_DividerSignal", "17_Box", "OBS_Trampoline", "OBS_SkateRamp", "PortalEntry", "PortalExit", "TutorialTriggerUp",
        "TutorialTriggerDown", "TutorialTriggerLeft", "TutorialTriggerRight", "TutorialTriggerEnd",
    ];

    /// <summary>Each trait, the templates that have it and with what value, and the value of all the others.</summary>
    static readonly (string Trait, Func<ObstacleTraits, object?> Of, (string[] Templates, object? Value)[] Holders, object? Otherwise)[]
        Expected =
        [
            ("deadly", traits => traits.Deadly, [(Harmless, false)], true),
            ("graze", traits => traits.Graze,
                [(["OBS_Barricade_01"], GrazeRule.Manhole), (["OBS_Moving_Car"], GrazeRule.Car), (["OBS_Concrete_Pipe"], GrazeRule.Pipe)],
                GrazeRule.Plain),
            ("slides beneath", traits => traits.SlidesBeneath,
                [(["OBS_Small_Barricade", "OBS_Concrete_Pipe", "OBS_Big_Barricade"], true)], false),
            ("spared after its jump", traits => traits.SparedAfterJump, [(["OBS_Moving_Car"], true)], false),
            ("keeps its layer", traits => traits.KeepsItsLayer, [(["OBS_Moving_Car"], true)], false),
            ("bursts", traits => traits.Bursts, [(["17_Box"], true)], false),
            ("met on its slope", traits => traits.MetOnItsSlope, [(["OBS_Open_Truck_Green", "OBS_Open_Truck_Blue"], true)], false),
            ("crash sound", traits => traits.CrashSound,
                [(Barricades, SoundEffects.BarrigadeCrash), (["OBS_Moving_Car", "OBS_Gimmo", "OBS_Dobbo"], SoundEffects.CarCrash)],
                SoundEffects.TruckCrash),
            ("bends with the road", traits => traits.BendsWithRoad, [(Cars, true)], false),
            ("charges", traits => traits.Charges, [(["OBS_Gimmo"], Charge.Elephant), (["OBS_Moving_Car"], Charge.Bull)], Charge.None),
            ("laugh", traits => traits.Laugh,
                [(["OBS_Dobbo"], SoundEffects.Dobbo_Laugh), (["OBS_Gimmo"], SoundEffects.Gimmo_Laugh)], null),
            ("resets its scale", traits => traits.ResetsScale, [(["OBS_Static_Car_Red", "OBS_Static_Car_Teal"], true)], false),
            ("counts a slide beneath a pipe", traits => traits.CountsSlidePipe, [(["OBS_Concrete_Pipe"], true)], false),
            ("counts a slide beneath a board", traits => traits.CountsSlidePot, [(["OBS_Small_Barricade"], true)], false),
            ("counts a passing", traits => traits.Counts,
                [
                    (["OBS_Gimmo"], PassCount.TaxiJump), (["3_DividerSignal"], PassCount.SignalAvoided),
                    (["OBS_Barricade_01", "OBS_Barricade_02"], PassCount.ManholeStrafe), (["OBS_Moving_Car"], PassCount.CarJump),
                ],
                PassCount.None),
            ("the villain swerves", traits => traits.VillainSwerves, [(["OBS_bridgepillar"], true)], false),
            ("is a letter", traits => traits.IsLetter, [], false),
            ("is a vehicle", traits => traits.IsVehicle,
                [
                    ([
                        .. Cars, "OBS_Gimmo", "OBS_Cone_Flat", "OBS_Close_Truck_Orange", "OBS_Close_Truck_Red", "OBS_Close_Truck_Blue",
                        "OBS_Open_Truck_Green", "OBS_Open_Truck_Blue", "OBS_Trailer_Truck_Pink", "OBS_Trailer_Truck_Orange",
                    ], true),
                ],
                false),
            ("teaches", traits => traits.Teaches,
                [
                    (["TutorialTriggerUp"], Lesson.Up), (["TutorialTriggerDown"], Lesson.Down), (["TutorialTriggerLeft"], Lesson.Left),
                    (["TutorialTriggerRight"], Lesson.Right), (["TutorialTriggerEnd"], Lesson.End),
                ],
                Lesson.None),
        ];

    /// <summary>
    /// Both nested Assert.All calls gather their failures, so one run reports each wrong pair of
    /// template and trait, not just the first.
    /// </summary>
    [Fact]
    public void EveryTemplateDoesWhatItsNameHasAlwaysStoodFor()
    {
        var templates = ObstacleTemplates.Build();
        // Subset takes the larger set first. Each known name must be built, while templates beyond
        // the known ones are allowed and are still checked below.
        Assert.Subset(templates.Select(template => template.Name).ToHashSet(), Known.ToHashSet());
        // Keeps the table's names within Known, and thereby within what is built; a misspelt
        // holder would otherwise match no template.
        Assert.Subset(Known.ToHashSet(), Expected.SelectMany(trait => trait.Holders).SelectMany(holders => holders.Templates).ToHashSet());

        Assert.All(templates, template => Assert.All(Expected, trait =>
        {
            // For the graze rule, OBS_Concrete_Pipe yields one value, Pipe, and OBS_Cone yields
            // none.
            var owned = trait.Holders.Where(holders => holders.Templates.Contains(template.Name)).Select(holders => holders.Value);
            // An empty result becomes the row's fallback, so OBS_Cone is expected to be Plain.
            // Single throws if a name stands in two groups of the same trait. A null fallback, as
            // for the laugh, still counts as one element.
            var expected = owned.DefaultIfEmpty(trait.Otherwise).Single();
            // The values are boxed as objects, so Equals is needed to compare what they hold; ==
            // would compare references.
            Assert.True(Equals(expected, trait.Of(template.Traits)), $"{template.Name}: {trait.Trait} is {trait.Of(template.Traits)}");
        }));
    }

    [Fact]
    public void AnObstacleGivenNoRowIsPlainWhateverItsNameAndALetterIsCollected()
    {
        // The names include ones whose templates are far from plain, such as OBS_Moving_Car, so a
        // trait read from the name would show up here.
        Assert.All(Known.Select(name => name + SceneObject.CloneSuffix).Append("21_Letter1(Clone)"), name =>
        {
            var standIn = new SceneObject(name).Hidden().Add(new ObstacleObject { m_obstacletype = ObstacleObject.ObstacleType.NONE });
            Assert.Equal(Plain, standIn.Traits);
        });
        // The "is a letter" row has no holders, so it can only prove the trait false for
        // obstacles; this is where it is seen to be true.
        Assert.True(PickupTemplates.Letter().Traits.IsLetter);
    }

    [Fact]
    public void ACopyKeepsTheTraitsOfItsRow()
    {
        // This template differs from the fallback in many rows, so a clone that lost its row could
        // not pass for equal. Single also requires the name to be unique.
        var taxi = ObstacleTemplates.Build().Single(template => template.Name == "OBS_Moving_Car");
        var copy = taxi.Object.Clone().Require<ObstacleObject>();
        Assert.Equal(taxi.Traits, copy.Traits);
        // Equality alone would hold if both sides had lost their row; this pins one value that the
        // row must have set.
        Assert.True(copy.Traits.KeepsItsLayer);
    }
}
