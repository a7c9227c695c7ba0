/*
 * Names the stages of a touch, solid or trigger, for Behaviour.Hear.
 */
namespace Corvane.Engine;

internal enum TouchEvent
{
    ContactBegin,
    ContactStay,
    ContactEnd,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
