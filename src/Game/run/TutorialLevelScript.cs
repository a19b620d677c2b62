namespace Quenthorn.Game.Run;

// The base of a tutorial level's script: told when play starts and when a player first touches one of its zones.
public class TutorialLevelScript : ScriptBehaviour
{
    public virtual void InitializeLevel()
    {
    }

    public virtual void OnTrigger(string id)
    {
    }
}
