/*
 * Lists five kinds of car, numbered from 0 as declared.
 */
namespace ZizKit.Props;

public enum CarStyle
{
    Compact,
    Sports,
    Taxi,
    Van,
    Pickup,
}
