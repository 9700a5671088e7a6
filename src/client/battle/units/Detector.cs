/*
 * Watches a sphere around its parent and passes what it finds to the callbacks it was made with.
 * Entering and leaving are reported at once by the trigger events. Lines of sight are tested only
 * when Look is called, for the objects listed in checkLineOfSight. That list is filled by the
 * trigger and also from outside, as EnemyUnit does for the unit it is paired with.
 */
namespace Sondral.Client;

/// <summary>A trigger sphere that reports the objects with certain tags as they enter and leave it.</summary>
public sealed class Detector : Behaviour
{
    private readonly List<SceneObject> checkLineOfSight = [];
    private SphereCollider sphereCollider = null!;
    private SceneObject objectWithLists = null!;
    private string[] onlyDetectTags = [];
    private Action<SceneObject>? addToList;
    private Action<SceneObject>? removeFromList;
    private Action<SceneObject>? addToLineOfSightList;
    private Action<SceneObject>? removeFromLineOfSightList;

    /// <summary>
    /// Needs both callbacks; with only one of them, objects that enter are not listed for Look.
    /// </summary>
    public bool HasLineOfSight => addToLineOfSightList is not null && removeFromLineOfSightList is not null;

    public float Range
    {
        get => sphereCollider.Radius;
        set => sphereCollider.Radius = value;
    }

    /// <param name="objectWithLists">The one who perceives: never reported, and the origin of the lines of sight.</param>
    public static Detector InstantiateDetector(
        SceneObject parent,
        float range,
        string[] onlyDetectTags,
        SceneObject objectWithLists,
        Action<SceneObject> addToList,
        Action<SceneObject> removeFromList,
        Action<SceneObject>? addToLineOfSight = null,
        Action<SceneObject>? removeFromLineOfSight = null
    )
    {
        var holder = new SceneObject("detector", parent) { Layer = EngineLayers.DETECTRADIUS_INDEX };
        // Joins the layers of all the tags, so that the sphere senses any of them. A tag that
        // LayersOf does not know brings in every layer but the detectors' own.
        int senses = onlyDetectTags.Aggregate(0, (mask, tag) => mask | LayersOf(tag));
        return holder.Add(
            new Detector
            {
                sphereCollider = holder.Add(
                    new SphereCollider
                    {
                        IsTrigger = true,
                        Radius = range,
                        Senses = senses,
                    }
                ),
                onlyDetectTags = onlyDetectTags,
                objectWithLists = objectWithLists,
                addToList = addToList,
                removeFromList = removeFromList,
                addToLineOfSightList = addToLineOfSight,
                removeFromLineOfSightList = removeFromLineOfSight,
            }
        );
    }

    public void AddToLineOfSightCheck(SceneObject other)
    {
        checkLineOfSight.RemoveAll(static listed => !listed.Exists());
        checkLineOfSight.Add(other);
    }

    /// <summary>
    /// Takes out one entry at most, so an object that was added twice stays listed after the first
    /// call.
    /// </summary>
    public void RemoveFromLineOfSightCheck(SceneObject other) => checkLineOfSight.Remove(other);

    /// <summary>Reports, for everything in the sphere, whether a straight line reaches it.</summary>
    public void Look()
    {
        // Objects destroyed since the last call must go first, as their positions are read below.
        checkLineOfSight.RemoveAll(static listed => !listed.Exists());
        int mask = Layers.Mask(onlyDetectTags) | EngineLayers.OBSTACLE_MASK;
        var eye = objectWithLists.Position;
        // The callbacks must not add to or remove from this list, since changing it during the
        // loop throws.
        foreach (var other in checkLineOfSight)
        {
            // Obstacles are in the mask so that they can stop the ray. The object counts as seen
            // only if the ray hits that object itself; a hit on another, or none, reports it as
            // out of sight.
            bool isSeen = Physics.Raycast(new Ray(eye, other.Position - eye), mask: mask)?.Object == other;
            (isSeen ? addToLineOfSightList : removeFromLineOfSightList)?.Invoke(other);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The layers only narrow down what the sphere senses, so the tag still has to be checked
        // here.
        if (other.Object == objectWithLists || !onlyDetectTags.Contains(other.Object.Tag))
            return;
        addToList?.Invoke(other.Object);
        if (HasLineOfSight)
            AddToLineOfSightCheck(other.Object);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!onlyDetectTags.Contains(other.Object.Tag))
            return;
        removeFromList?.Invoke(other.Object);
        RemoveFromLineOfSightCheck(other.Object);
    }

    /// <summary>Where things with a tag are to be found. Sensing nothing else keeps a crowd cheap.</summary>
    private static int LayersOf(string tag) =>
        tag switch
        {
            EngineTags.ENEMY => EngineLayers.ENEMY_MASK,
            EngineTags.FRIENDLY => EngineLayers.UNIT_MASK,
            EngineTags.WALL => EngineLayers.WALL_MASK,
            EngineTags.WAVEOBSTACLE => EngineLayers.OBSTACLE_MASK,
            _ => ~EngineLayers.DETECTRADIUS_MASK,
        };
}
