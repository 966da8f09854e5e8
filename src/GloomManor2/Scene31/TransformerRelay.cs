namespace Scene31;

public sealed partial class Transformer
{
    /// <summary>One relay of the box: an arrow that a tap turns from one marked angle to the next, and the marks it lights.</summary>
    public sealed class Relay
    {
        /// <summary>The angle, in degrees, that the arrow must point at; one of its marked angles.</summary>
        public float correctAngle;

        public OnColliderClick trigger = null!;

        /// <summary>Its angle is its local turn.</summary>
        public Transform arrow = null!;

        /// <summary>The marked angles in turning order; the first is where it starts.</summary>
        public AngleData[] angles = [];

        /// <summary>The marked angle it points at; between marks, none, which is an angle of 0 with no mark.</summary>
        public AngleData GetAngle() => angles.FirstOrDefault(entry => SameAngle(entry.angle, arrow.LocalAngle));

        /// <summary>
        /// Whether it points at its correct angle. An arrow between marks points at none, which is never correct, even when the
        /// correct angle is 0.
        /// </summary>
        public bool IsAngleCorrect() => PointsAtAMark && SameAngle(GetAngle().angle, correctAngle);

        private bool PointsAtAMark => Array.Exists(angles, entry => SameAngle(entry.angle, arrow.LocalAngle));

        public void SetAngle(AngleData entry) => arrow.LocalAngle = entry.angle;

        public AngleData GetNextAngle() => angles[(Array.FindIndex(angles, entry => SameAngle(entry.angle, arrow.LocalAngle)) + 1) % angles.Length];

        public void UpdateHighlights(bool disableAll)
        {
            foreach (var entry in angles) entry.highlight?.SetActive(!disableAll && SameAngle(entry.angle, arrow.LocalAngle));
        }

        private static bool SameAngle(float a, float b) => Maths.DeltaAngle(a, b) == 0;

        /// <summary>A marked angle, in degrees, and the mark lit while the arrow points at it.</summary>
        public struct AngleData
        {
            public float angle;
            public SceneObject? highlight;
        }
    }
}
