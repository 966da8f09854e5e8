/// <summary>A component that keeps its object's usual parts at hand.</summary>
public class PlumBehaviour : Component
{
    public Transform thisTransform => Transform;

    public SceneObject thisSceneObject => Object;

    public Body? thisRb => field = field.OrNull() ?? Get<Body>();

    public SpriteView? thisSpriteRenderer => field = field.OrNull() ?? Get<SpriteView>();

    public BoxShape? thisBox => field = field.OrNull() ?? Get<BoxShape>();
}
