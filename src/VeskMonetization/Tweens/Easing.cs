/// <summary>Curves from 0 to 1. <c>In</c> starts gently, <c>Out</c> ends gently, <c>InOut</c> does both.</summary>
public static class Easing
{
    public static float Linear(float k) => k;

    /// <summary>
    /// Turns a curve upside down and back to front, which makes a gentle start a gentle end.
    /// Quadratic.Out(0.25) is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Mirror(Func<float, float> curve, float k) => 1 - curve(1 - k);

    /// <summary>
    /// Plays the curve at half size up to the middle and its mirror image after it, meeting at 0.5.
    /// For Quadratic, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float Join(Func<float, float> easeIn, float k) => k < 0.5f ? easeIn(2 * k) / 2 : 1 - easeIn(2 - 2 * k) / 2;

    /// <summary>The second power.</summary>
    public static class Quadratic
    {
        public static float In(float k) => k * k;

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    /// <summary>The third power.</summary>
    public static class Cubic
    {
        public static float In(float k) => k * k * k;

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    /// <summary>The fourth power.</summary>
    public static class Quartic
    {
        public static float In(float k) => MathF.Pow(k, 4);

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    /// <summary>The fifth power.</summary>
    public static class Quintic
    {
        public static float In(float k) => MathF.Pow(k, 5);

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    /// <summary>A quarter of a wave.</summary>
    public static class Sinusoidal
    {
        /// <summary>
        /// CosPi multiplies by pi itself, so k / 2 runs over a quarter of a wave: 0.5 gives about
        /// 0.293, and 1 gives 1.
        /// </summary>
        public static float In(float k) => 1 - float.CosPi(k / 2);

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    /// <summary>Ten doublings.</summary>
    public static class Exponential
    {
        /// <summary>
        /// The power alone would start at 1/1024, so zero is a case of its own. Each further tenth
        /// of k doubles the value.
        /// </summary>
        public static float In(float k) => k == 0 ? 0 : MathF.Pow(1024, k - 1);

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    /// <summary>A quarter of a circle.</summary>
    public static class Circular
    {
        /// <summary>
        /// For k from 0 to 1, as beyond 1 the root is of a negative number and gives NaN. For
        /// example 0.6 gives 1 - 0.8 = 0.2.
        /// </summary>
        public static float In(float k) => 1 - MathF.Sqrt(1 - k * k);

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    /// <summary>Swings like a spring.</summary>
    public static class Elastic
    {
        /// <summary>
        /// Both ends are returned exactly, since the formula would start near -0.001. One swing
        /// takes 0.4 of k, and the power makes the swings grow towards 1.
        /// </summary>
        public static float In(float k) => k is 0 or 1 ? k : -MathF.Pow(1024, k - 1) * MathF.Sin((k - 1.1f) * MathF.Tau / 0.4f);

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(In, k);
    }

    /// <summary>Goes a little too far.</summary>
    public static class Back
    {
        /// <summary>
        /// With this value the curve dips to about -0.1, near k = 0.42, before it rises.
        /// </summary>
        private const float s = 1.70158f;
        /// <summary>
        /// 1.525 times s. It dips to about -0.2, which Join halves, so InOut also goes about a
        /// tenth too far.
        /// </summary>
        private const float s2 = 2.5949095f;

        public static float In(float k) => Overshoot(k, s);

        public static float Out(float k) => Mirror(In, k);

        public static float InOut(float k) => Join(half => Overshoot(half, s2), k);

        /// <summary>
        /// Negative while k is below by / (by + 1), about 0.63 for s, and exactly 0 and 1 at the
        /// ends.
        /// </summary>
        private static float Overshoot(float k, float by) => k * k * ((by + 1) * k - by);
    }

    /// <summary>Hops like a dropped ball.</summary>
    public static class Bounce
    {
        /// <summary>
        /// Here Out is the curve written down and In its mirror, the reverse of the other families.
        /// </summary>
        public static float In(float k) => Mirror(Out, k);

        /// <summary>
        /// Four parabolas that meet at height 1, where the ball hits the ground. The low points
        /// between them rise from 0.75 to 0.9375 and 0.984375, so each hop is smaller.
        /// </summary>
        public static float Out(float k) => k switch
        {
            < 1 / 2.75f => Hop(k, 0, 0),
            < 2 / 2.75f => Hop(k, 1.5f, 0.75f),
            < 2.5f / 2.75f => Hop(k, 2.25f, 0.9375f),
            _ => Hop(k, 2.625f, 0.984375f),
        };

        public static float InOut(float k) => Join(In, k);

        /// <summary>
        /// 7.5625 is 2.75 squared, so this equals (2.75 * k - middle) squared, plus offset. The
        /// last hop at k = 1 gives 0.015625 + 0.984375 = 1.
        /// </summary>
        private static float Hop(float k, float middle, float offset) => 7.5625f * MathF.Pow(k - middle / 2.75f, 2) + offset;
    }
}
