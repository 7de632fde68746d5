namespace Velmor.Brennick;

public sealed partial class CountrySide
{
    /// <summary>One product line: it adds a unit to its store at a steady pace until the store is full.</summary>
    public sealed class ProductInfo(RoleCountrySideInfo.RoleProductInfo saved, LevelChain<DRVillageMake> levels)
    {
        private const float SecondsPerMinute = 60f;

        public RoleCountrySideInfo.RoleProductInfo RoleProductData => saved;

        /// <summary>The row of the line's level; none when the table no longer has this line.</summary>
        public DRVillageMake? DrMakeData => levels.At(saved.Level);

        public DRVillageMake? NextMakeData => levels.After(saved.Level);

        public int MaxLevel => levels.Count;

        /// <summary>The units of one step: 0 until the village has the star that the line needs.</summary>
        public int AddCount { get; private set; }

        /// <summary>The seconds of one step.</summary>
        public float AddTime { get; private set; }

        /// <summary>The seconds that have gone into the present step.</summary>
        public float Timer { get; private set; }

        /// <summary>The units that the store holds.</summary>
        public int Max => DrMakeData?.Max ?? 0;

        private int Room => Max - saved.Storage;

        public void UpdateEfficiency(int star, int unitsPerMinute)
        {
            if (saved.Level > 0 && star >= DrMakeData?.Star && unitsPerMinute > 0)
                (AddCount, AddTime) = (1, SecondsPerMinute / unitsPerMinute);
        }

        /// <summary>Adds the whole steps that have passed since the store last grew.</summary>
        public void GenerateOfflineStorage()
        {
            if (Room <= 0)
                return;

            double steps = AddTime > 0f ? (Clock.UtcNow - saved.AddSignTime).TotalSeconds / AddTime : 0;
            saved.AddStorage((int)Math.Clamp(steps, 0, Room));
        }

        /// <summary>Lets time pass, and says whether the store grew. A long frame is caught up with over the next ones.</summary>
        public bool Advance(float seconds)
        {
            if (AddTime <= 0f || Room <= 0)
                return false;

            Timer += seconds;
            if (Timer < AddTime)
                return false;

            Timer -= AddTime;
            saved.AddStorage(Math.Min(AddCount, Room));
            return true;
        }

        public bool Cost(int count)
        {
            if (saved.Storage < count)
                return false;

            if (Room == 0)
                Timer = 0f;

            saved.Storage -= count;
            return true;
        }
    }
}
