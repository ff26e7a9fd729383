using Tavrel;

namespace TestingHelpers;

/// <summary>For test scenes: shows one of several targets at a time.</summary>
public sealed class CurrentTestTargetController : Component
{
    public List<Node> targetObjects = [];

    public void EnableTarget(int index)
    {
        if (index >= targetObjects.Count)
        {
            Logger.Error("Can not enable set target - index out of scope");
            return;
        }

        for (var each = 0; each < targetObjects.Count; each++)
            targetObjects[each].SetActive(each == index);
    }
}
