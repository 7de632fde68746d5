namespace Velmor.Brennick;

public abstract partial class RoleCityInfoBase
{
    public enum EDemandType
    {
        None = -1,
        Product,
        People,
    }

    /// <summary>One demand slot.</summary>
    public sealed class DemandInfo
    {
        public const int None = -1;

        private const int NearDistance = 1;

        public EDemandType DemandType = EDemandType.None;
        public int ProductTypeId = None;

        /// <summary>The amount delivered so far.</summary>
        public int Current;

        /// <summary>The amount wanted.</summary>
        public int Max;

        /// <summary>The building id of the village that serves it.</summary>
        public int VillageId = None;

        /// <summary>The vehicle type of the transport that is running for it.</summary>
        public int CarType = None;

        /// <summary>The village's tier: 1 near, 2 middle, 3 far.</summary>
        public int Distance = NearDistance;

        /// <summary>When an empty slot may be filled again, in UTC.</summary>
        public DateTime NextDemandTime = Clock.UtcNow;

        public DemandInfo()
        {
        }

        /// <summary>A demand for the goods of a product id.</summary>
        public DemandInfo(int id) => (DemandType, ProductTypeId) = (EDemandType.Product, id);

        /// <summary>Empties the slot, which then rests for some seconds.</summary>
        public void Clear(float cd)
        {
            DemandType = EDemandType.None;
            ProductTypeId = VillageId = CarType = None;
            Current = Max = 0;
            Distance = NearDistance;
            NextDemandTime = Clock.UtcNow.AddSeconds(cd);
        }

        public void TerminateTranport() => CarType = None;

        public bool IsValid() => DemandType >= EDemandType.Product && ProductTypeId > 0;

        public bool IsProduct() => DemandType == EDemandType.Product;

        public bool IsPeople() => DemandType == EDemandType.People;

        public double CdRemainSeconds() => Clock.SecondsUntil(NextDemandTime);

        public bool Finished() => IsValid() && Max > 0 && Current >= Max;

        public bool IsTransporting() => CarType != None && VillageId != None;
    }
}
