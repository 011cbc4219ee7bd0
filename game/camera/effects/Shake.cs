using System.Collections;

namespace Game.Effect;

/// <summary>
/// Jitters a target's local position at random, in steps, for a time or until stopped, and then puts it back.
/// Disabling the component stops it where it is.
/// </summary>
public sealed class Shake : Component
{
    /// <summary>Its own transform when there is none at play.</summary>
    public Transform? target;

    /// <summary>Starts the shake each time it is enabled; off unless set.</summary>
    public bool playOnEnable;

    /// <summary>Scaled seconds before the first step.</summary>
    public float shakeDelay;

    /// <summary>The largest offset on x and on y, in local position units.</summary>
    public float shakeStrength = 10;

    /// <summary>Scaled seconds between steps; 0 steps every frame.</summary>
    public float shakeRate = 0.1f;

    /// <summary>Scaled seconds of shaking; 0 shakes until <see cref="Stop"/>.</summary>
    public float shakeTime;

    private bool _Shake;

    // Shakes that stand together share the place from before the first, so that none takes a jittered place for rest.
    private int _shaking;
    private Transform? _restOf;
    private Vector3 _rest;

    /// <summary>
    /// A play during a shake starts another beside it, which goes back to where the target stood before the first.
    /// </summary>
    public void Play()
    {
        _Shake = true;
        target = target.OrNull() ?? Transform;
        StartRoutine(Shaking(target));
    }

    public void Play(float strength, float rate, float time)
    {
        (shakeStrength, shakeRate, shakeTime) = (strength, rate, time);
        Play();
    }

    /// <summary>The shake puts the target back at its next step.</summary>
    public void Stop() => _Shake = false;

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        StopRoutines();
        _shaking = 0;
    }

    private IEnumerator Shaking(Transform shaken)
    {
        float timer = shakeTime == 0 ? -1 : 0;
        if (shakeDelay > 0)
            yield return Wait.Seconds(shakeDelay);
        Vector3 rest = RestOf(shaken);
        _shaking++;
        while (shaken.Exists())
        {
            if (timer >= shakeTime || !_Shake)
            {
                shaken.LocalPosition = rest;
                break;
            }
            if (shakeTime != 0)
                timer += shakeRate == 0 ? Clock.Delta : shakeRate;
            float strength = shakeStrength;
            shaken.LocalPosition = rest + new Vector3(Draw(strength), Draw(strength), 0);
            yield return shakeRate == 0 ? null : Wait.Seconds(shakeRate);
        }
        _shaking--;
    }

    private Vector3 RestOf(Transform shaken)
    {
        if (_shaking == 0 || _restOf != shaken)
            (_rest, _restOf) = (shaken.LocalPosition, shaken);
        return _rest;
    }

    /// <summary>Uniform from -strength to strength, both ends included.</summary>
    private static float Draw(float strength) => (float)(Random.Shared.NextDouble() * 2 - 1) * strength;
}
