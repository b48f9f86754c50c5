/*
 * Names the drums; their order here sorts hits that share a beat.
 */
namespace ZizKit.Music;

public enum Drum
{
    Kick,
    Snare,
    HiHat,
}
