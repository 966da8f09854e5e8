namespace Scene18;

/// <summary>
/// The sewing room's water toy: two pipes, each blowing while its button is held, push loose rings about a closed tank, and a ring that
/// falls onto one of two pins is caught on the pin's next free slot. Solved when the last caught ring has come to rest. Only the flag
/// is saved: an unsolved toy starts from its drawn layout.
/// </summary>
public sealed class Bubbles : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_BUBBLES_";

    /// <summary>Distance from a nozzle at which its push falls to nothing.</summary>
    public float forceMaxDistance = 5;

    public float maxCharge = 100;

    /// <summary>Air a second that a held pipe gives at the most.</summary>
    public float dischargeSpeed = 30;

    /// <summary>How fast a held pipe's rate climbs, a second.</summary>
    public float dischargeAcceleration = 30;

    /// <summary>Air a second that a released pipe takes in again.</summary>
    public float chargeSpeed = 100;

    /// <summary>Units a second of a caught ring's glide.</summary>
    public float circlesAnimMoveSpeed = 2;

    /// <summary>Seconds in which a caught ring's picture turns.</summary>
    public float circlesSpritesSwapAnimTime = 1;

    public Pin pinLeft = new();
    public Pin pinRight = new();
    public Pipe pipeLeft = new();
    public Pipe pipeRight = new();
    public Circle[] circles = [];

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    // The rings take their body and their look once the scene has settled.
    protected override bool SetsUpAFrameLate => true;

    public void OnLeftButtonDown() => pipeLeft.active = true;

    public void OnLeftButtonUp() => pipeLeft.active = false;

    public void OnRightButtonDown() => pipeRight.active = true;

    public void OnRightButtonUp() => pipeRight.active = false;

    protected override void SetUp()
    {
        foreach (var pin in (Pin[])[pinLeft, pinRight]) pin.positions = [.. pin.go.Children.Select(slot => (slot.Transform, (Circle?)null))];
        foreach (var circle in circles) circle.Initialize();
        foreach (var pipe in (Pipe[])[pipeLeft, pipeRight]) pipe.psInitialRate = pipe.ps.OrNull()?.Rate ?? 0;
    }

    protected override void OnUpdate()
    {
        if (!initialized) return;
        Blow(pipeLeft);
        Blow(pipeRight);
        foreach (var circle in circles) TryToCatch(circle);
    }

    // A button let go while its view was closed never tells it so.
    protected override void OnDisable() => (pipeLeft.active, pipeRight.active) = (false, false);

    private void Blow(Pipe pipe)
    {
        var dt = Time.DeltaTime;
        if (pipe.active && pipe.charge > 0)
        {
            if (pipe.dischargeSpeed < dischargeSpeed) pipe.dischargeSpeed = Math.Min(pipe.dischargeSpeed + dt * dischargeAcceleration, dischargeSpeed);
            var amount = Math.Min(pipe.charge, dt * pipe.dischargeSpeed);
            pipe.charge -= amount;
            Push(pipe.point, amount);
        }
        else if (pipe.active)
        {
            pipe.dischargeSpeed = 0;
        }
        else if (pipe.charge < maxCharge)
        {
            pipe.dischargeSpeed = 0;
            pipe.charge = Math.Min(pipe.charge + dt * chargeSpeed, maxCharge);
        }

        pipe.ps.OrNull()?.Rate = pipe.psInitialRate * (pipe.dischargeSpeed / dischargeSpeed);
    }

    private void Push(Transform nozzle, float amount)
    {
        foreach (var circle in circles)
        {
            if (circle.rb is not { Simulated: true } body) continue;
            var d = circle.Transform.Position.XY - nozzle.Position.XY;
            var strength = amount * Maths.Clamp01(1 - d.Length() / forceMaxDistance);
            body.AddForce((d.Unit + nozzle.Up).Unit * strength);
        }
    }

    private void TryToCatch(Circle circle)
    {
        if (!circle.IsAlive() || circle.rb is not { Simulated: true } body || body.Velocity.Y >= 0 || circle.triggersInRange.Count == 0) return;
        var pin = circle.triggersInRange[0] == pinLeft.go ? pinLeft : pinRight;
        var free = pin.positions.FindIndex(position => position.circle is null);
        if (free < 0) return;
        var slot = pin.positions[free].slot;
        pin.positions[free] = (slot, circle);
        circle.StartPinAnim(new Circle.AnimData
        {
            pinTop = pin.go.Transform.Position.XY,
            pinnedPos = slot.Position.XY,
            moveSpeed = circlesAnimMoveSpeed,
            spritesAnimTime = circlesSpritesSwapAnimTime,
            onAnimEnd = OnCircleOnPlace,
        });
    }

    private void OnCircleOnPlace(Circle circle)
    {
        if (Solved || !circles.All(each => each.isOnPlace)) return;
        Win();
    }

    /// <summary>A pin that rings are caught on: its object carries a trigger, and its children, in order, are the slots filled first to last.</summary>
    public sealed class Pin
    {
        public SceneObject go = null!;

        /// <summary>Each slot, and the ring given it.</summary>
        public List<(Transform slot, Circle? circle)> positions { get; internal set; } = [];
    }

    /// <summary>A pipe that blows from its nozzle, along the nozzle's up axis, while its button is held.</summary>
    public sealed class Pipe
    {
        /// <summary>The nozzle: where the air comes from, pointing along its up axis.</summary>
        public Transform point = null!;

        /// <summary>The bubbles, given off in proportion to how hard it blows.</summary>
        public ParticleEmitter? ps;

        public float charge { get; internal set; }

        /// <summary>Its button is held.</summary>
        public bool active { get; internal set; }

        /// <summary>The air a second that it gives now.</summary>
        public float dischargeSpeed { get; internal set; }

        /// <summary>The bubbles' drawn rate, taken when the toy is set up.</summary>
        public float psInitialRate { get; internal set; }
    }
}
