/// <summary>The way of a coin that has been won, from the scene to the HUD.</summary>
public static class CoinFlight
{
    public const string TargetName = "RewardAnimMoveTarget";

    /// <summary>The point of the scene that lies behind the named part of a window, if it has one.</summary>
    public static Vector2? TargetIn(UiBehaviour? window, string name) =>
        window.OrNull()?.Transform.FindRecurciveBFS(name) is { } target ? Camera.Main.ScreenToWorld(target.Position).XY : null;

    /// <summary>Straight, in real time. <paramref name="size"/> scales the coin by the share of the way done.</summary>
    public static IEnumerator Fly(Transform coin, Vector2 target, float seconds, Func<float, float> size)
    {
        var (start, scale) = (coin.Position, coin.LocalScale);
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.UnscaledDeltaTime;
            var share = Math.Min(elapsed / seconds, 1);
            coin.Position = Vector3.Lerp(start, target.At(start.Z), share);
            coin.LocalScale = scale * size(share);
            yield return Wait.EndOfFrame;
        }
    }
}
