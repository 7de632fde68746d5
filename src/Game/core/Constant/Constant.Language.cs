/*
 * Maps constant names to the localisation terms under which texts are looked up. The strings
 * follow several patterns: some put "String_" before the constant's name, some repeat the name as
 * it is, and a few differ altogether. A term therefore can't be worked out from its constant, and
 * a new one has to be copied exactly from the localisation data.
 */
namespace Velmor;

public static partial class Constant
{
    /// <summary>Localisation terms.</summary>
    public static class Language
    {
        /// <summary>
        /// Here the term is the constant's name with "String_" in front, a pattern that runs down
        /// to Tips_NoExp3.
        /// </summary>
        public const string Game_PowerRefill = "String_Game_PowerRefill";
        public const string Tips_Progress = "String_Tips_Progress";
        public const string Tips_NoCar = "String_Tips_NoCar";
        public const string Tips_NoBus = "String_Tips_NoBus";
        public const string Tips_NoRoad = "String_Tips_NoRoad";
        public const string Tips_UnselectCar = "String_Tips_UnselectCar";
        public const string Tips_NoPower = "String_Tips_NoPower";
        public const string Tips_NoRoadNum = "String_Tips_NoRoadNum";
        public const string Tips_NoCoin = "String_Tips_NoCoin";
        public const string Tips_VideoEarly = "String_Tips_VideoEarly";
        public const string Tips_NoDiamond = "String_Tips_NoDiamond";
        public const string Tips_NoResource = "String_Tips_NoResource";
        public const string Tips_NoExp = "String_Tips_NoExp";
        public const string Tips_NoExp2 = "String_Tips_NoExp2";
        public const string Tips_NoExp3 = "String_Tips_NoExp3";
        /// <summary>
        /// The three distance terms carry "String_Order_" in front, not just "String_".
        /// </summary>
        public const string Product_Distance_Long = "String_Order_Product_Distance_Long";
        public const string Product_Distance_Medium = "String_Order_Product_Distance_Medium";
        public const string Product_Distance_Short = "String_Order_Product_Distance_Short";
        public const string Tips_CantBuildBridge = "String_Tips_CantBuildBridge";
        public const string Tips_CantBuildRoad = "String_Tips_CantBuildRoad";
        /// <summary>
        /// This constant and the next already have the prefix in their own names, so name and term
        /// are the same.
        /// </summary>
        public const string String_Level_Max = "String_Level_Max";
        public const string String_AD_DoubleTips = "String_AD_DoubleTips";
        /// <summary>
        /// From here through Tips_NoSpace3 the terms have no "String_" prefix, and except for the
        /// three Key_ constants they equal the constant's name.
        /// </summary>
        public const string Tips_NoSwitch1 = "Tips_NoSwitch1";
        public const string Tips_NoSwitch2 = "Tips_NoSwitch2";
        public const string Tips_NoSwitch3 = "Tips_NoSwitch3";
        public const string Tips_NoSwitch4 = "Tips_NoSwitch4";
        public const string Tips_NoSwitch5 = "Tips_NoSwitch5";
        public const string Tips_NoSwitch6 = "Tips_NoSwitch6";
        public const string Road_Attribute1 = "Road_Attribute1";
        public const string Road_Attribute2 = "Road_Attribute2";
        public const string Road_Attribute3 = "Road_Attribute3";
        /// <summary>
        /// The Key_ part belongs to the constant only. The terms are the bare words, and the middle
        /// one is shortened to "Mid".
        /// </summary>
        public const string Key_High = "High";
        public const string Key_Medium = "Mid";
        public const string Key_Low = "Low";
        /// <summary>
        /// A different term from Tips_NoTrain below; ships have the same two separate entries,
        /// No_Ship and Tips_NoShip.
        /// </summary>
        public const string No_Train = "No_Train";
        public const string No_Ship = "No_Ship";
        public const string Np_Plane = "Np_Plane";
        public const string Tips_TrainOut = "Tips_TrainOut";
        public const string Tips_ShipOut = "Tips_ShipOut";
        public const string Tips_PlaneOut = "Tips_PlaneOut";
        public const string Tips_NoTrain = "Tips_NoTrain";
        public const string Tips_NoShip = "Tips_NoShip";
        public const string Tips_NoPlane = "Tips_NoPlane";
        public const string Tips_NoSpace1 = "Tips_NoSpace1";
        public const string Tips_NoSpace2 = "Tips_NoSpace2";
        public const string Tips_NoSpace3 = "Tips_NoSpace3";
        /// <summary>
        /// The term is "TaskFinish", without the Tips_ part and without the final "ed", so
        /// searching the data for the constant's name finds nothing.
        /// </summary>
        public const string Tips_TaskFinished = "TaskFinish";
        /// <summary>
        /// The "String_" prefix returns from here to the end.
        /// </summary>
        public const string Order_Reward_Exp = "String_Order_Reward_Exp";
        public const string Order_Reward_Satisfaction = "String_Order_Reward_Satisfaction";
        public const string ResourceDes_Level = "String_ResourceDes_Level";
        public const string ResourceDes_Energy = "String_ResourceDes_Energy";
        public const string ResourceDes_GDP = "String_ResourceDes_GDP";
        public const string ResourceDes_Coin = "String_ResourceDes_Coin";
        public const string ResourceDes_Resource = "String_ResourceDes_Resource";
        public const string ResourceDes_Diamond = "String_ResourceDes_Diamond";
        /// <summary>
        /// An ordinary term like the others, not a null value; the same goes for TreeNull.
        /// </summary>
        public const string OrderNull = "String_OrderNull";
        public const string TreeNull = "String_TreeNull";
    }
}
