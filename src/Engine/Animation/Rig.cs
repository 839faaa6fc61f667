namespace Torvik.Engine.Animation;

/// <summary>
/// Puts clips on the joints of one object. A fade starts from the pose as it stands, so it can be cut short by
/// another without a snap, and what the new clips do not move goes back to rest.
/// </summary>
sealed class Rig(Transform root)
{
    readonly List<Binding> bindings = [];
    readonly Dictionary<Clip, Binding?[]> bindingsByClip = [];
    float fadeLength;
    float fadeTime;

    public void BeginFade(float seconds)
    {
        (fadeLength, fadeTime) = (seconds, 0f);
        foreach (var binding in bindings) binding.From = binding.Value;
    }

    /// <summary>Adds a clip to the next pose; a later clip wins where two move the same thing.</summary>
    public void Sample(Clip clip, float time, WrapMode wrap)
    {
        if (!bindingsByClip.TryGetValue(clip, out var bound)) bindingsByClip[clip] = bound = Bind(clip);

        float phase = wrap == WrapMode.Loop ? Maths.Repeat(time / clip.Length, 1f) : Maths.Clamp01(time / clip.Length);
        for (int i = 0; i < bound.Length; i++)
        {
            if (bound[i] is not { } binding) continue;

            var samples = clip.Tracks[i].Samples;
            float position = phase * (samples.Length - 1);
            int index = Math.Min((int)position, samples.Length - 2);
            binding.Goal = binding.Blend(samples[index], samples[index + 1], position - index);
            binding.IsAway = true;
        }
    }

    /// <summary>Moves the joints to what has been sampled since the last call.</summary>
    public void Apply(float elapsed)
    {
        fadeTime += elapsed;
        float weight = fadeTime >= fadeLength ? 1f : Maths.SmoothStep(0f, 1f, fadeTime / fadeLength);
        for (int i = 0; i < bindings.Count; i++)
        {
            var binding = bindings[i];
            if (!binding.IsAway) continue;

            var goal = binding.Goal ?? binding.Neutral;
            binding.IsAway = binding.Goal is not null || weight < 1f;
            binding.Goal = null;
            binding.Write(weight < 1f ? binding.Blend(binding.From, goal, weight) : goal);
        }
    }

    Binding?[] Bind(Clip clip) => [.. clip.Tracks.Select(track =>
    {
        if ((track.Joint == "" ? root : root.FindDeep(track.Joint)) is not { } joint)
        {
            Log.Fault($"The clip \"{clip.Name}\" moves \"{track.Joint}\", which \"{root.Name}\" lacks.");
            return null;
        }

        var binding = bindings.Find(each => each.Joint == joint && each.Channel == track.Channel);
        if (binding is null) bindings.Add(binding = new Binding(joint, track.Channel));
        return binding;
    })];
}
