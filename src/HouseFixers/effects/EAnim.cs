/*
 * Names the frame animations, so that a C_Animation can be picked by key.
 */
namespace HouseFixers.Effects;

public enum EAnim
{
    none = 0,
    anim_Rotation = 1,
    anim_Idle = 2,
    anim_Run = 3,
    anim_Jump = 4,
    anim_Hitted = 5,
}
