/*
 * Builds two state machines from the heroes' clips: a full one for the runner, and a small one
 * without transitions for the passenger. States adds each clip under its own name or a given one,
 * then Join adds the rules that lead from state to state. Rules name states as text, so a renamed
 * clip must be renamed here too. A rule gives its target, a fade in seconds and the conditions
 * that must hold together.
 */
using static Torvik.Content.HeroClips;
using static Torvik.Engine.Animation.When;

namespace Torvik.Content;

/// <summary>The state machines that join the heroes' clips to the cues of <see cref="PlayerAnimation"/> and of the store.</summary>
static class HeroMoves
{
    /// <summary>In m/s. The runner reports 0 or 1 while he stands, and less than 0 while the tutorial backs him up.</summary>
    const float WalkingPace = 2;

    /// <summary>
    /// These lists are split at spaces, so a name added to one needs a single space before it.
    /// </summary>
    const string OnFoot = "Run Land RunLeftStrafe RunRightStrafe";
    const string Flights = "Fly FlyLeftStrafe FlyRightStrafe";
    const string Leaps = "RunJump1 RunJump2 HighStunt LowStunt TruckJump";
    const string Fittings = "ShopShirt ShopPant ShopShoes1 ShopShoes2 ShopShoes3";

    /// <summary>No move cuts these short: the finishing move's events must all be sent.</summary>
    static readonly When Free = NotIn("BackwardDeath", "OnSpotDeath", "CarCrash", "PounceAttack");

    static readonly When Boarding = On("OnSkateBoard"), Grounded = On("OnGround");

    /// <summary>
    /// Static fields are initialised from top to bottom, and Join reads Free, Boarding and
    /// Grounded, so this has to stay below them.
    /// </summary>
    public static readonly StateMachine Runner = Join(States());

    /// <summary>The poses of the double who flies and drives.</summary>
    public static readonly StateMachine Passenger =
        new StateMachine().Add(Fly, steady: true).Add(Drive, steady: true).Add(Joyride, steady: true);

    // Only the run and the finishing move follow the runner's speed; the rest are timed to his jumps and slides.
    static StateMachine States()
    {
        Clip[] steady =
        [
            Idle, RunJump1, RunJump2, Fall, Land, RunSlide1, RunSlide2, RunLeftStrafe, RunRightStrafe, HighStunt, LowStunt,
            Board, BoardJump, BoardDuck, Fly, FlyLeftStrafe, FlyRightStrafe, Descend, Drive, BackwardDeath, OnSpotDeath, Deflect,
            ShopIdle, ShopShirt, ShopPant, ShopShoes1, ShopShoes2, ShopShoes3, Greet, Cheer, Startled, PeepEntry, PeepLoop, TurnToCamera,
        ];
        // A clip can serve several states, each with a name of its own: Run is added once at the
        // runner's pace and once as the steady Jog.
        return steady.Aggregate(new StateMachine(), (machine, clip) => machine.Add(clip, steady: true))
            .Add(Run).Add(PounceAttack)
            .Add(Run, speed: 1.4f, steady: true, name: "Jog")
            .Add(RunJump1, steady: true, name: "TruckJump")
            .Add(OnSpotDeath, steady: true, name: "CarCrash")
            .Add(Startled, steady: true, name: "MatkiCrash");
    }

    static StateMachine Join(StateMachine machine)
    {
        // Crashes and Reset leave out Free, so they cut into anything. Reset is also the only way
        // out of a crash, other than another crash.
        foreach (string crash in (string[])["BackwardDeath", "OnSpotDeath", "CarCrash"]) machine.FromAny(crash, 0.04f, On(crash));
        // The Fly cue stays up for the whole flight, so without the last condition it would pull
        // him out of a strafe at once.
        machine.FromAny("Idle", 0.2f, On("Reset"))
            .FromAny("PounceAttack", 0.1f, On("PounceAttack"), Free)
            .FromAny("Fly", 0.2f, On("Fly"), Free, NotIn(Flights.Split(' ')));
        JoinJumpsAndSlides(machine);
        JoinTravel(machine);
        JoinIdles(machine);
        return machine;
    }

    static void JoinJumpsAndSlides(StateMachine machine)
    {
        // The slide on foot does not check for the board and would match there too, so the board's
        // rule is added first.
        foreach (string slide in (string[])["RunSlide1", "RunSlide2"])
            machine.FromAny("BoardDuck", 0.08f, On(slide), Boarding, Free).FromAny(slide, 0.07f, On(slide), Free);

        // A jump's flag stays up for a moment, and must not undo the dive that ends the jump.
        foreach (string jump in (string[])["RunJump1", "RunJump2", "TruckJump"])
        {
            // Here the rule on foot must check for the board: while he ducks on it the first rule
            // is barred, and the second would otherwise put him in a jump on foot. The two From
            // rules let a jump break a dive or a duck once 0.15 of it has played.
            machine.FromAny("BoardJump", 0.06f, On(jump), Boarding, Free, NotIn("BoardDuck"))
                .FromAny(jump, 0.05f, On(jump), Off("OnSkateBoard"), Free, NotIn("RunSlide2"))
                .From("RunSlide2", jump, 0.08f, On(jump), Played(0.15f))
                .From("BoardDuck", "BoardJump", 0.08f, On(jump), Played(0.15f));
        }

        foreach (string stunt in (string[])["HighStunt", "LowStunt"])
            machine.FromAny("BoardJump", 0.06f, On("Play" + stunt), Boarding, Free).FromAny(stunt, 0.06f, On("Play" + stunt), Free);

        // "OnGround" lingers for a tenth of a second after take-off.
        machine.FromAny("Deflect1", 0.05f, On("Deflect1"), Free)
            .From(Leaps, "Land", 0.05f, Played(0.25f), Grounded)
            .From(Leaps, "Fall", 0.2f, Played(1.15f))
            .From("Fall Descend", "Land", 0.05f, Grounded)
            .From("BoardJump", "Board", 0.1f, Played(0.25f), Grounded)
            .From("BoardDuck", "Board", 0.15f, Played())
            .From("RunSlide1 RunSlide2", "Run", RunnerTemplates.RunTransitionSeconds, Played());
    }

    static void JoinTravel(StateMachine machine)
    {
        foreach (string strafe in (string[])["LeftStrafe", "RightStrafe"])
        {
            // A second dodge, even to the same side, may cut in after 0.45 of the first, about
            // 0.12 s.
            machine.From("Run Land", "Run" + strafe, 0.05f, On("Run" + strafe))
                .From("RunLeftStrafe RunRightStrafe", "Run" + strafe, 0.06f, On("Run" + strafe), Played(0.45f))
                .From("Fly", "Fly" + strafe, 0.1f, On("Fly" + strafe))
                .From("Fly" + strafe, "Fly", 0.1f, Played());
        }

        // The two limits on Speed send him to Idle at 0 or 1 but keep him in Run below zero. A
        // fall from Run waits for half a cycle, so a short loss of ground does not show.
        machine.From(OnFoot + " Fall", "Board", 0.15f, Boarding)
            .From("Board", "Run", 0.15f, Off("OnSkateBoard"))
            .From("Run", "Drive", 0.15f, Above("BikeMode", 0))
            .From("Drive", "Run", 0.15f, Is("BikeMode", 0))
            .From(Flights, "Descend", 0.15f, Off("Fly"))
            .From("Land RunLeftStrafe RunRightStrafe Deflect1 PounceAttack", "Run", 0.1f, Played())
            .From("Run", "Idle", 0.25f, Below("Speed", WalkingPace), Above("Speed", -0.01f))
            .From("Run", "Fall", 0.15f, Off("OnGround"), Played(0.5f))
            .From("Idle ShopIdle", "Run", 0.12f, Above("Speed", WalkingPace));
    }

    static void JoinIdles(StateMachine machine)
    {
        // Each of these cues has the same name as the state it starts, so one loop serves them
        // all.
        foreach (string cue in $"{Fittings} MatkiCrash TurnToCamera Peepentry PeepLoop".Split(' '))
        {
            machine.FromAny(cue, 0.15f, On(cue), Free);
        }
        // Played counts in clip lengths: at 1.5 the 0.7 s fright is left after 1.05 s, its last
        // pose held for the final 0.35 s.
        machine.From("Idle", "ShopIdle", 0.2f, On("ShopIdle"))
            .From(Fittings, "ShopIdle", 0.2f, Played())
            .From("Startled MatkiCrash", "Idle", 0.3f, Played(1.5f))
            .From("PeepLoop", "Idle", 0.3f, On("PeepExit"))
            .From("TurnToCamera", "Idle", 0.3f, On("bTurnFront"));
    }
}
