/*
 * Gives tests a component whose public fields cover an enum, a number, nested parts, object lists,
 * a reference to its own type and an event, with one method that changes the level.
 */
namespace Engine.Tests;

/// <summary>A component with a field of each kind that content can write.</summary>
public sealed class Lamp : Component
{
    public enum Fuel
    {
        Oil,
        Paraffin,
    }

    public Fuel fuel;
    public float level;
    public Vector3 hook;
    public Term? remark;
    public Sprite? look;
    public SoundClip? sound;
    public Wick[] wicks = [];
    public List<SceneObject> moths = [];
    public Lamp? next;
    public SceneEvent<float> Burned = new();

    /// <summary>
    /// Adds to the level and does not clamp it: Fill(2) called twice from 0 leaves 4.
    /// </summary>
    public void Fill(float amount) => level += amount;

    public sealed class Wick
    {
        public SceneObject holder = null!;
        public Color flame;
    }
}
