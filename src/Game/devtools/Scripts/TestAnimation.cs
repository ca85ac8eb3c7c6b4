using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Field;

namespace Pralix.DevTools;

/// <summary>Holds a batter's swing between its low and high form, in slow motion, to judge the blend.</summary>
public class TestAnimation : Behaviour
{
    /// <summary>The weight of the low swing; the high swing takes the rest.</summary>
    public float dis;

    protected override void Start()
    {
        Animator? animator = GetComponent<Animator>();
        if (animator != null)
        {
            // The high swing plays on the base layer and the low swing over it, so the override weight is the blend.
            animator.Play(AnimationName.swingUp);
            animator.Play(AnimationName.swingDown);
            animator.SetLayerWeight(1, dis);
        }

        Time.TimeScale = 0.1f;
    }
}
