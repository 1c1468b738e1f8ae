/*
 * Tells Component.Call which lifecycle or per-frame hook to run.
 */
namespace Brassmoor.Engine;

enum Phase { Create, Start, Resume, Suspend, Step, Animate, LateStep, Destroy }
