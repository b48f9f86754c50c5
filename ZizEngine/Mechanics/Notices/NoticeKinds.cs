/*
 * Flags that combine into a mask of wanted notices; each needs its own bit.
 */
namespace ZizEngine.Mechanics;

[Flags]
internal enum NoticeKinds
{
    None = 0,
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    CollisionEnter = 8,
    CollisionStay = 16,
    CollisionExit = 32,
}
