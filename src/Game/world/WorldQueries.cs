namespace Lantern.Game;

/// <summary>The questions that level objects keep asking.</summary>
public static class WorldQueries
{
    extension(Collider collider)
    {
        public bool IsHero => collider.Object.Layer == Layers.Player;
    }

    extension(Enum_Enemy boss)
    {
        /// <summary>Beaten in this cycle.</summary>
        public bool IsBeaten => MyDataManager.Instance.F_判断Boss是否已经击败((int)boss);
    }
}
