/*
 * Names entity rows, entity groups, asset subfolders and object tags, so that callers pass
 * constants and not bare numbers or text. The rows are plain numbers apart from one method, which
 * draws a random row from the block of townspeople; TestRoleMove uses it to pick its walkers.
 * Groups, subfolders and tags are separate sets even where their words agree.
 */
namespace Velmor;

public static partial class Constant
{
    /// <summary>Rows of the entity table.</summary>
    public static class EntityDataId
    {
        /// <summary>
        /// A positive number, so a test for zero or for a negative id does not catch it.
        /// </summary>
        public const int None = 9999;
        public const int Role = 1001;
        public const int Car = 1101;
        public const int Track = 1201;
        public const int Home = 1301;
        public const int EffectCountDown = 3;
        public const int EffectBuild = 54;
        public const int EffectCoin = 55;
        public const int EffectCoinOrder = 56;
        public const int EffectComplete = 57;
        public const int EffectFirework = 58;
        public const int EffectTargetForward = 59;
        public const int EffectResource = 66;
        public const int EffectRemoveProgress = 67;
        public const int EffectSelected = 68;
        public const int EffectCarStatus = 72;
        public const int EffectArrow = 70;
        public const int EffectRewardCoin = 80;
        public const int EffectRewardResource = 81;
        public const int EffectEnterArrow = 82;

        /// <summary>The dust that rises where a house goes up.</summary>
        public const int EffectDust = 243;

        /// <summary>The townspeople, who stroll through sites and ride buses, are the rows from the first to the last.</summary>
        public const int FirstTownsperson = 73;

        /// <summary>
        /// Part of the draw: AnyTownsperson passes 78 + 1 = 79 as its upper bound so that this row
        /// can come up. The ids from 73 to 78 must stay without gaps, since any number between them
        /// may be drawn.
        /// </summary>
        public const int LastTownsperson = 78;

        /// <summary>
        /// Lies outside 73 to 78, so AnyTownsperson does not pick it.
        /// </summary>
        public const int Stevedore = 227;

        /// <summary>One of the townspeople, at random.</summary>
        public static int AnyTownsperson() => Chance.Range(FirstTownsperson, LastTownsperson + 1);
    }

    public static class EntityGroup
    {
        public const string Role = "Role";
        public const string Car = "Car";
        public const string Building = "Building";
        public const string Decorate = "Decorate";
        public const string Home = "Home";
        public const string Effect = "Effect";
    }

    /// <summary>
    /// The values end in a slash, so a name appended to "Cars/" needs no separator. Decorate and
    /// Home are groups without a subfolder here.
    /// </summary>
    public static class EntitySubFolder
    {
        public const string Role = "Roles/";
        public const string Car = "Cars/";
        public const string Building = "Buildings/";
        public const string Effect = "Effects/";
    }

    public static class Tag
    {
        public const string Untagged = "Untagged";
        public const string Track = "Track";
        public const string Car = "Car";
        public const string Building = "Building";
    }
}
