/*
 * Assembles a complete runner as a template. Build makes the root with its collider, the figure
 * under a leaning child, and then the controller, followed by the components that need references
 * to all of these. Controller creates the rides, auras and particle effects and wires them into
 * PlayerController along with the tuning values. The seats list is the state shared between the
 * two: Controller fills it, and Build copies it into StuntDouble, so the controller has to be made
 * first.
 */
namespace Torvik.Content;

/// <summary>The five playable heroes: each a figure with its controller, props and effects.</summary>
public static partial class RunnerTemplates
{
    internal const float SlideSeconds = 0.75f, RunTransitionSeconds = 0.15f;

    const float StartSpeed = 17, TopSpeed = 23;
    const int TopSpeedDistance = 3000;

    /// <summary>The coin arcs are laid out for this jump: 1.75 m high and 0.68 s long.</summary>
    const float JumpSpeed = 10, Gravity = 30;

    /// <summary>Just under the sky coins.</summary>
    const float FlightHeight = 14;

    /// <summary>The speed at which a flight lands; any slower, and taking off would feel like braking.</summary>
    const float FlightSpeed = 20;

    /// <summary>Short enough that the eye never loses a blinking runner.</summary>
    const int BlinkSteps = 4;

    /// <summary>
    /// The character is an index into HeroLook.All, and the same index dresses both the runner and
    /// his double.
    /// </summary>
    public static SceneObject Build(int character)
    {
        var root = SceneObject.Template("Runner " + HeroLook.All[character].Name);
        (root.Layer, root.Tag) = (Layers.Player, "Player");
        root.Add<Body>();
        // The centre is at half the height, 0.65 of 1.3, so the capsule's foot rests at the root's
        // origin.
        var body = root.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.3f, Center = new(0, 0.65f, 0) });

        // Clips take the first joint of a name, so the figure comes before its double.
        var leaning = root.AddChild("Lean");
        // The figure gets no moves of its own because the Animator on the root plays them. The
        // double below does get its own, since StuntDouble poses it independently of the runner.
        var hero = new HeroFigure(character, leaning, moves: null).WithOwnedAddOns();
        var moves = root.Add(new Animator(HeroMoves.Runner));
        root.Add(new PlayerAnimation { useTrelvo = true, runTransitionTime = RunTransitionSeconds });
        root.Add(new GameCostume { Shirt_Type = hero.Shirts, Pant_Type = hero.Pants, Shoe_Type = hero.Shoes });

        // Filled by Controller through AddWings and AddRides, then copied into an array for
        // StuntDouble; a seat added after that copy would not be seen.
        List<StuntDouble.Seat> seats = [];
        var runner = root.Add(Controller(root, leaning, hero, seats));
        var standIn = new HeroFigure(character, root, HeroMoves.Passenger);
        // StuntDouble copies textures and part visibility only when the double goes from inactive
        // to active, so starting it inactive ensures that its first appearance is dressed like the
        // runner.
        standIn.Object.SetActive(false);
        root.Add(new RunnerPresence
        {
            runner = runner,
            leaning = leaning.Transform,
            shadow = root.AddChild("Shadow").Add(new BlobShadow { Size = new(1.15f, 1.15f) }),
            footfalls = RunnerEffects.Footfalls(root),
            body = body,
        });
        root.Add(new ScarfClearOfTheLens());
        // Pairing goes child by child and stops under a parent at the first differing name.
        // Anything hung on only one figure must therefore come after the children both share, or
        // the joints behind it would no longer follow the runner.
        var (runnerJoints, joints) = StuntDouble.PairJoints(hero.Object.Transform, standIn.Object.Transform);
        root.Add(new StuntDouble
        {
            runner = runner,
            runnerMoves = moves,
            figure = standIn.Animator,
            runnerParts = runner.bodyParts,
            parts = PartsOf(standIn),
            runnerJoints = runnerJoints,
            joints = joints,
            seats = [.. seats],
            potSeat = new(root.AddChild("Pot Seat"), HeroClips.Joyride.Name),
        });

        // What low-end devices switch on; the blob shadow above serves them too, so it has no mesh.
        root.AddChild("Plane").Add(new MeshRenderer());
        return root;
    }

    static PlayerController Controller(SceneObject root, SceneObject leaning, HeroFigure hero, List<StuntDouble.Seat> seats)
    {
        // The wings go first so that their seat precedes those of the vehicles. The initialiser
        // below then runs from top to bottom, adding the head-start seats before the mega
        // head-start ones.
        var wings = AddWings(leaning, seats);
        var boards = Hidden(leaning, "Hover Boards");
        // Indexed by power-up type, with room for the values below None. Types without an aura
        // keep a null entry, and giving an aura to a type numbered None or higher would throw.
        var auras = new SceneObject?[(int)PowerUpTypes.None];
        RunnerEffects.Magnet(Aura(PowerUpTypes.CoinMagnet));
        RunnerEffects.Streaks(Aura(PowerUpTypes.SpeedIncrease));
        // Kept in a local, like the shield, skid and impact, because the same instance goes both
        // into its own field and into particleSystemsForVFX.
        var doubler = RunnerEffects.Glitter(Aura(PowerUpTypes.DoubleCoin), HeroColors.Gold);
        var shield = RunnerEffects.Shield(Aura(PowerUpTypes.Invincibility));
        var (skid, impact) = (RunnerEffects.Skid(root), RunnerEffects.Impact(root));

        // Note the units and signs: jumpHeight takes the launch speed of 10, while gravity is
        // passed as -30 and jumpDownwardForce as a positive 30.
        return new PlayerController
        {
            forwardSpeeds = Speeds(),
            powerUpBoostSpeedIncrease = 8,
            powerUpHeadStartSpeedIncrease = 40,
            powerUpMegaHeadStartSpeedIncrease = 60,
            jumpHeight = JumpSpeed,
            gravity = -Gravity,
            jumpDownwardForce = Gravity,
            hitdistance = 0.05f,
            characterStrafeDamping = 0.09f,
            slideDuration = SlideSeconds,
            stumbleDuration = 1,
            stumbleSpeedDecrement = 4,
            slowRotationSpeed = 3,
            fastRotationSpeed = 12,
            ElevatedHeight = FlightHeight,
            flyingSpeed = FlightSpeed,
            currentFlyingSpeed = FlightSpeed,
            Blink_Frequency = BlinkSteps,

            internalMeshObject = hero.Object,
            CharacterSkin = hero.Skin,
            bodyParts = PartsOf(hero),
            parachute = hero.Canopy,
            rumal = hero.LongScarf,
            _WingsObj = wings.Object,
            _WingsAnimation = wings,
            _HoverBoard = boards,
            hoverBoardRefs = AddRides(SpecialPowerUpTypes.HoverBoard, boards, leaning, seats),
            headStartRefs = AddRides(SpecialPowerUpTypes.HeadStart, leaning, leaning, seats),
            megaHeadStartRefs = AddRides(SpecialPowerUpTypes.MegaHeadStart, leaning, leaning, seats),
            coinMagnetTrigger = MagnetReach(root),

            powerUpEffectsList = auras,
            doubleCoinParticleSystem = doubler,
            invinciblityParticleSystem = shield,
            coinCollectionParticleSystem = RunnerEffects.CoinSparkle(root),
            groundCollisionParticleSystem = RunnerEffects.Landing(root),
            onSlideParticleSystem = skid,
            collisionParticleSystem = impact,
            particleSystemsForVFX = [doubler, shield, skid, impact, RunnerEffects.Transition(root)],
            objStunStar = RunnerEffects.StunStars(hero.Bones.Head),
            slashEffect = RunnerEffects.Slash(root),
        };

        // Stores the new object in its slot and also returns it, so the caller can build the
        // effect on it in one expression.
        SceneObject Aura(PowerUpTypes type) => auras[(int)type] = Hidden(root, type + " Aura");
    }

    /// <summary>
    /// The first entry leads from 17 at the start to 23 at 3000; a straight ramp would give 20 at
    /// 1500. The second begins where the first ends, with 23 at both ends and its end distance
    /// unused, so the speed stays there. Keep the two joined when changing either.
    /// </summary>
    static DistanceValueList Speeds() => new()
    {
        values =
        [
            new(0, StartSpeed, TopSpeedDistance, TopSpeed, useEndDistance: true),
            new(TopSpeedDistance, TopSpeed, TopSpeedDistance, TopSpeed, useEndDistance: false),
        ],
    };

    /// <summary>Covers all three lanes from either outer one, and 10 m ahead.</summary>
    static SceneObject MagnetReach(SceneObject root)
    {
        // Starts switched off like the other power-up objects. The box spans 4 m to each side,
        // from 3 m below to 5 m above the root, and from 1 m behind it to 10 m ahead.
        var reach = Hidden(root, "Magnet Reach");
        reach.Layer = Layers.CoinMagnet;
        reach.Add(new BoxCollider { IsTrigger = true, Center = new(0, 1, 4.5f), Size = new(8, 8, 11) });
        return reach.Add<CoinMagnetTrigger>().Object;
    }

    /// <summary>
    /// Inactive parts are included because the double is switched off when this runs. StuntDouble
    /// matches the two arrays by index, so both figures must list their renderers in the same
    /// order.
    /// </summary>
    static Renderer[] PartsOf(HeroFigure figure) => figure.Object.GetAllInChildren<Renderer>(includeInactive: true);

    /// <summary>
    /// For objects that are switched on later, during play. A ride left active here would offer its
    /// seat as soon as the runner's figure was hidden, whatever he was really using.
    /// </summary>
    static SceneObject Hidden(SceneObject parent, string name)
    {
        var child = parent.AddChild(name);
        child.SetActive(false);
        return child;
    }
}
