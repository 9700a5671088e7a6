/*
 * Gives the text of each tag a constant, so that a mistyped tag fails to compile instead of
 * silently matching nothing. Tags are plain text, apart from the numbered layers of EngineLayers,
 * even where both use the same word.
 */
namespace Sondral.Client;

public static class EngineTags
{
    public const string UNTAGGED = "Untagged";
    public const string RESPAWN = "Respawn";
    public const string FINISH = "Finish";
    public const string EDITORONLY = "EditorOnly";
    public const string MAINCAMERA = "MainCamera";
    public const string PLAYER = "Player";
    public const string GAMECONTROLLER = "GameController";
    public const string WAYPOINT = "waypoint";
    public const string ENEMY = "enemy";
    public const string TERRAIN = "terrain";
    public const string WALL = "wall";
    public const string FRIENDLY = "friendly";
    public const string TOWER = "tower";
    public const string TOWERBASE = "towerBase";
    /// <summary>
    /// The layer EngineLayers.GRIDBULDING is spelt differently, so neither text can replace the
    /// other.
    /// </summary>
    public const string GRIDBUILDING = "gridBuilding";
    public const string FIXEDBUILDING = "fixedBuilding";
    public const string OBSTACLE = "obstacle";
    public const string DROPEABLE = "dropeable";
    public const string PROGRESS = "progress";
    public const string MAPLOCATION = "mapLocation";
    public const string FXTEMPORAIRE = "FxTemporaire";
    public const string CITY = "city";
    public const string WAVEOBSTACLE = "waveObstacle";
}
