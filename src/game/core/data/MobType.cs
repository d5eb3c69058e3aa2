/*
 * Identifies each kind of mob by an explicit number, in blocks that start at 1, 50, 100, 200 and
 * 300, with gaps between some members and none at 0, so a default value names no mob.
 */
namespace Pellovan.Game.Core;

/// <summary>The kinds of mob; the key of the mob pool.</summary>
public enum MobType
{
    Triceratop_Adult = 1,
    Carcharodontosaurus_Adult = 2,
    TRex_Adult = 3,
    Spinosaurus_Adult = 4,
    Agustinia_Adult = 5,
    Irritator_Adult = 6,
    Brontosaurus_Adult = 7,
    Galimimus_Adult = 8,
    Plesiasaurus_Adult = 10,
    Raptor_Adult = 12,
    Stegosaurus_Adult = 14,
    Roaming_Dino_1 = 15,
    Roaming_Dino_2 = 16,
    /// <summary>
    /// A baby numbered in the first block, apart from Struthiomimus_Baby at 105, so a range check
    /// does not tell babies from adults.
    /// </summary>
    Struthiomimus_Baby_ver2 = 17,

    Human_Melee_Normal = 50,
    Human_Melee_Tanky = 51,

    /// <summary>
    /// Adding 100 to an adult does not reliably give its baby: Raptor goes from 12 to 112, but TRex
    /// from 3 to 116.
    /// </summary>
    Carcharodontosaurus_Baby = 100,
    Triceratop_Baby = 101,
    Ankylosaurus_Baby = 103,
    Pachycephalosaurus_Baby = 104,
    Struthiomimus_Baby = 105,
    Spinosaurus_Baby = 106,
    Brontosaurus_Baby = 107,
    Galimimus_Baby = 108,
    Plesiasaurus_Baby = 110,
    Pteranodon_Baby = 111,
    Raptor_Baby = 112,
    Stegosaurus_Baby = 114,
    Agustinia_Baby = 115,
    TRex_Baby = 116,

    TRex_Adult_Boss = 200,
    Triceratops_Adult_Boss = 201,

    TRex_Adult_v2 = 300,
    Triceratops_Adult_v2 = 301,
    Raptor_Adult_v2 = 302,
    Spinosaurus_Adult_v2 = 303,
    Stegosaurus_Adult_v2 = 304,
    Gallimimus_Adult_v2 = 305,
    Augustinia_Adult_v2 = 306,
    Carcharodontosaurus_Adult_v2 = 307,
}
