namespace Cinnabar.Engine.Graphics;

/// <summary>
/// Gives off particles on scaled time. They vanish when it stops running, so a pooled effect always starts clean.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Flow[] flows = [];
    private bool emitting;
    private double age;
    private uint births;

    public ParticleEffect Effect { get; set; } = new();

    /// <summary>It starts by itself each time it begins to run.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>It is giving off particles, or some of them are still alive.</summary>
    public bool IsPlaying =>
        Array.Exists(flows, flow => flow.Particles.Count > 0 || (emitting && (flow.BurstDue || flow.Style.Rate > 0)));

    /// <summary>Starts this emitter and those below it; each call gives a new burst.</summary>
    public void Play() => Owner.GetAllBelow<ParticleEmitter>().ForEach(static emitter => emitter.Begin());

    /// <summary>Stops this emitter and those below it. Particles already born live on.</summary>
    public void Stop() => Owner.GetAllBelow<ParticleEmitter>().ForEach(static emitter => emitter.emitting = false);

    /// <summary>Removes this emitter's particles.</summary>
    public void Clear() => Array.ForEach(flows, static flow => flow.Particles.Clear());

    /// <summary>Appends the living particles, in drawing order.</summary>
    public void Collect(List<ParticlePose> poses)
    {
        var scale = MathF.Abs(Owner.Scale.Y);
        foreach (var flow in flows)
        {
            foreach (var particle in flow.Particles)
            {
                if (particle.TryPose(flow.Style, age, scale, out var pose))
                {
                    poses.Add(pose);
                }
            }
        }
    }

    protected internal override void WhenEnabled()
    {
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected internal override void WhenDisabled()
    {
        emitting = false;
        Clear();
    }

    // Births wait for the late tick, because an effect is often activated first and put in its place afterwards.
    protected internal override void LateTick()
    {
        age += Time.Delta;
        foreach (var flow in flows)
        {
            while (flow.Particles.TryPeek(out var oldest) && age - oldest.Birth > flow.Style.Life.Max)
            {
                flow.Particles.Dequeue();
            }

            for (var due = emitting ? flow.TakeDue(Time.Delta) : 0; due > 0; due--)
            {
                flow.Particles.Enqueue(new Particle(births++, age, Owner.Position, Owner.Rotation));
            }
        }
    }

    private void Begin()
    {
        if (flows.Length == 0)
        {
            flows = Array.ConvertAll(Effect.Layers, static style => new Flow(style));
            births = (uint)Owner.Serial * 7919;
        }

        emitting = IsRunning;
        Array.ForEach(flows, static flow => flow.BurstDue = true);
    }

    /// <summary>The particles of one layer, oldest first.</summary>
    private sealed class Flow(ParticleStyle style)
    {
        private float owed;

        public ParticleStyle Style => style;

        public Queue<Particle> Particles { get; } = [];

        public bool BurstDue { get; set; }

        public int TakeDue(float seconds)
        {
            owed += (style.Rate * seconds) + (BurstDue ? style.Burst : 0);
            BurstDue = false;
            var due = (int)owed;
            owed -= due;
            return due;
        }
    }
}
