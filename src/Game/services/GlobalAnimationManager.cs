using System.Collections;
using Quenthorn.Framework.Common;

namespace Quenthorn.Game.Services;

// Drives every code animation once a frame on real time, so they run on while level time stops.
public sealed class GlobalAnimationManager : GenericSingleton<GlobalAnimationManager>
{
    public readonly List<IAnimate?> animations = new();

    protected override void Start() => StartCoroutine(AnimateAll());

    public static void AddToAnimate(IAnimate animation) => Instance?.animations.Add(animation);

    public static void RemoveFromAnimate(IAnimate animation)
    {
        if (!InstanceExists) return;
        List<IAnimate?> list = Instance!.animations;
        // Emptied, not removed: the walk of this frame may be under way.
        int index = list.IndexOf(animation);
        if (index >= 0) list[index] = null;
    }

    private IEnumerator AnimateAll()
    {
        while (true)
        {
            float now = Time.realtimeSinceStartup;
            for (int i = 0; i < animations.Count; i++)
                if (IsLive(animations[i]))
                    animations[i]!.Animate(now);
            int empty = animations.FindIndex(animation => !IsLive(animation));
            if (empty >= 0) animations.RemoveAt(empty);
            yield return null;
        }
    }

    // An entry is live until it is emptied or its behaviour is destroyed.
    private static bool IsLive(IAnimate? animation) => animation != null && (animation is not Object o || o != null);
}
