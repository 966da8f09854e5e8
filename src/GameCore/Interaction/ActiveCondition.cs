/// <summary>The state that an object must be in for something to be passed on to it, or done by it.</summary>
public enum ActiveCondition
{
    Always,
    IfActiveInHierarchy,
    IfActiveSelf,
    IfNotActiveInHierarchy,
    IfNotActiveSelf,
}

/// <summary>Tests an <see cref="ActiveCondition"/>.</summary>
public static class ActiveConditionExtensions
{
    public static bool CanBeIvoked(this ActiveCondition condition, SceneObject target) => condition switch
    {
        ActiveCondition.Always => true,
        ActiveCondition.IfActiveInHierarchy => target.ActiveInHierarchy,
        ActiveCondition.IfActiveSelf => target.ActiveSelf,
        ActiveCondition.IfNotActiveInHierarchy => !target.ActiveInHierarchy,
        ActiveCondition.IfNotActiveSelf => !target.ActiveSelf,
        _ => throw new NotImplementedException(),
    };
}
