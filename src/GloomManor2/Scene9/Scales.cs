/*
 * Keeps the list of organs on the scale, from which the weight, the display, the saved state and
 * the puzzle's result are all derived. Organs report their drops through OnMoved, and OnOrganMoved
 * adds or removes them. Each change updates the list first, then the display, and notifies
 * observers last, so that they read the new weight. Initialize restores the saved list and
 * OnDisable writes it back.
 */
namespace Scene9;

/// <summary>The cold room's scale. It holds while the organs on it weigh the target; what lies on it is saved, not a flag.</summary>
public sealed class Scales : TolLogicBehaviourBase
{
    public const string PREFIX_FOR_SERIALIZATON = "p_SCALES_";
    private const string ContainedName = "contained";

    public SoundClip[] organPlacedSounds = [];
    public SoundClip[] organRemovedSounds = [];
    public SoundClip? openSound;
    public int correctWeight = 1784;
    public UiText wholePart = null!;
    public UiText fractionalPart = null!;
    public Transform mainCollider = null!;
    public Organ[] organs = [];
    public Organ[] organsToSolve = [];

    private readonly List<Organ> containedOrgans = [];
    private bool initialized;

    /// <summary>Grams on the scale.</summary>
    public int Weight => containedOrgans.Sum(organ => organ.weight);

    public IReadOnlyList<Organ> Contained => containedOrgans;

    public override bool CalcLogicResult()
    {
        // The result may be asked for before OnCreate has run, and the saved organs must count by
        // then.
        Initialize();
        return Weight == correctWeight;
    }

    public void Initialize()
    {
        // A second pass would subscribe the handlers twice and record the place of an organ on the
        // scale as its place on the table.
        if (initialized) return;
        initialized = true;
        foreach (var organ in organs)
        {
            organ.Initialize(mainCollider);
            organ.OnMoved += OnOrganMoved;
            organ.OnPutBackUnmoved += PutBack;
        }

        List<string> saved = [];
        PlumUtils.LoadCollection(saved, ContainedName, PREFIX_FOR_SERIALIZATON);
        foreach (var name in saved)
        {
            // Parse throws on an unknown name, so names are checked first. An organ already listed
            // is skipped, or its weight would count twice.
            if (Enum.GetNames<Organ.Type>().Contains(name) && organs.FirstOrDefault(organ => organ.type == Enum.Parse<Organ.Type>(name)) is { } organ &&
                !containedOrgans.Contains(organ))
                containedOrgans.Add(organ);
        }

        foreach (var organ in containedOrgans) organ.PlaceOnScales();
        UpdateDisplay();
    }

    public void PlaceOrgan(Organ organ)
    {
        // An organ lifted off the scale stays in the list until it is dropped, so dropping it back
        // there changes nothing and makes no sound.
        if (containedOrgans.Contains(organ)) return;
        containedOrgans.Add(organ);
        SoundManager.Play(organPlacedSounds.RandomItem());
        if (Weight == correctWeight) SoundManager.Play(openSound);
        organ.PlaceOnScales();
        UpdateDisplay();
        NotifyObserversDirect();
    }

    public void PlayOrganRemovedSound() => SoundManager.Play(organRemovedSounds.RandomItem());

    public void Solve()
    {
        Initialize();
        // A held organ is released before the contents are rebuilt, so that the drag doesn't go on
        // moving it.
        Organ.selected?.LetGo();
        containedOrgans.Clear();
        foreach (var organ in organs)
        {
            organ.scalesInRange = false;
            organ.ResetPosition();
        }

        foreach (var organ in organsToSolve)
        {
            containedOrgans.Add(organ);
            // Set by hand to match the new place, because OnDropped reads this flag to decide
            // where the organ lands.
            organ.scalesInRange = true;
            organ.PlaceOnScales();
        }

        UpdateDisplay();
        NotifyObserversDirect();
    }

    protected override void OnCreate() => Initialize();

    protected override void OnDisable()
    {
        // Without this check, a scale that was never initialized would replace the saved contents
        // with an empty list.
        if (!initialized) return;
        PlumUtils.DeleteCollection(ContainedName, PREFIX_FOR_SERIALIZATON);
        PlumUtils.SaveCollection(containedOrgans, ContainedName, PREFIX_FOR_SERIALIZATON, organ => organ.type.ToString());
    }

    private void OnOrganMoved(Organ organ, bool onScales)
    {
        if (onScales)
        {
            PlaceOrgan(organ);
            return;
        }

        // Remove returns false for an organ that wasn't on the scale, so a drop from table to
        // table stays silent.
        if (!containedOrgans.Remove(organ)) return;
        PlayOrganRemovedSound();
        UpdateDisplay();
        NotifyObserversDirect();
    }

    // A drag cut short leaves the organ where the contents say it is.
    private void PutBack(Organ organ)
    {
        if (containedOrgans.Contains(organ)) organ.PlaceOnScales();
        else organ.ResetPosition();
    }

    private void UpdateDisplay()
    {
        wholePart.Text = (Weight / 1000).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Three digits keep the zeros after the point: 1784 shows as 1 and 784, 1050 as 1 and 050,
        // 70 as 0 and 070.
        fractionalPart.Text = (Weight % 1000).ToString("000", System.Globalization.CultureInfo.InvariantCulture);
    }
}
