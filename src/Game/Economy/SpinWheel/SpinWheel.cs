namespace Torvik.Game.Economy;

/// <summary>Picks a slot by weight, then turns the disc until that slot is under the pointer.</summary>
public sealed class SpinWheel : Component
{
    /// <summary>Raised with the winning slot when the disc has stopped.</summary>
    public static event Action<int>? OnSpinOver;

    /// <summary>With the pointer at the top, slot i lies 180 + 36 i degrees clockwise from the top of the unturned disc.</summary>
    public required SceneObject spinDisc;
    /// <summary>For the pointer and the lights: its bool parameter "Spin" is set while the disc turns.</summary>
    public Animator? animator;

    /// <summary>In seconds.</summary>
    public float spinDuration = 5;
    /// <summary>Whole turns.</summary>
    public int spinRotation = 5;
    public int spinWheelSlots = 10;

    /// <summary>The slots' weights, set by the screen.</summary>
    public int[] probabilities = [];
    public bool spin;
    /// <summary>The winning slot of this or the last spin.</summary>
    public int rewardIndex;
    /// <summary>The degrees, clockwise, at which the disc will stop.</summary>
    public float angularTarget;

    /// <summary>From the spin's progress, 0 to 1, to degrees.</summary>
    Curve rotCurve = new();
    float timer;
    int probabilitySum;

    public bool bIsSpinning => spin;

    /// <summary>Degrees per slot.</summary>
    int CONVERTER => spinWheelSlots > 0 ? 360 / spinWheelSlots : 0;

    int CURVE_END => spinRotation * 360 + 180;

    protected override void OnUpdate()
    {
        if (!spin) return;

        timer += Clock.Delta / spinDuration;
        spinDisc.Transform.LocalRotation = Quaternion.Euler(0, 0, -rotCurve.Evaluate(timer));
        spin = timer < 1;
        animator?.SetBool("Spin", spin);
        if (!spin) OnSpinOver?.Invoke(rewardIndex);
    }

    protected override void OnDisable() => animator?.SetBool("Spin", false);

    public void InitializeSpinWheel() => probabilitySum = probabilities.Sum();

    public void Spin() => InitializeSpin();

    public void InitializeSpin()
    {
        if (spin) return;

        InitializeSpinWheel();
        rewardIndex = probabilitySum > 0 ? WeightedPick.At(Rng.Range(0, probabilitySum), probabilities, weight => weight) : 0;
        angularTarget = CURVE_END + 360 - CONVERTER * rewardIndex;

        // It gathers speed, slows down, runs half a slot too far and settles back.
        int halfSlot = CONVERTER / 2;
        float slotEdge = angularTarget - halfSlot;
        rotCurve = new Curve();
        rotCurve.AddKey(0, 0);
        rotCurve.AddKey(0.15f, 0.1f * slotEdge);
        rotCurve.AddKey(0.65f, 0.9f * slotEdge);
        rotCurve.AddKey(0.8f, angularTarget + halfSlot);
        rotCurve.AddKey(1, angularTarget);

        timer = 0;
        spin = true;
    }
}
