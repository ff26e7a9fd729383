namespace Tavrel.UI;

// Looks that follow an animator, which some node above must carry.
public static partial class Modifiers
{
    private const float FadedAlpha = 0.3f;

    extension(Node node)
    {
        /// <summary>Is there only while the trigger that was set last is one of these.</summary>
        public RectNode ShownIn(Animator animator, params string[] triggers)
        {
            animator.OnFrame(_ => node.SetActive(Array.IndexOf(triggers, animator.State) >= 0));
            return (RectNode)node.Inactive();
        }

        /// <summary>Is faint until a flag is set.</summary>
        public RectNode FadedUnless(Animator animator, string flag)
        {
            var group = node.Add<OpacityGroup>();
            animator.OnBool(flag, Motion.Quick, weight => group.Alpha = float.Lerp(FadedAlpha, 1, weight));
            return (RectNode)node;
        }
    }
}
