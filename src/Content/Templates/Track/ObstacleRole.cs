namespace Torvik.Content;

/// <summary>What a layout asks for. Where several templates play a role, the generator draws one of them.</summary>
public enum ObstacleRole
{
    Low,
    Overhead,
    Hurdle,
    Tall,
    FireEater,
    Crate,
    ParkedCar,
    OncomingCar,
    ClosedTruck,
    RampTruck,
    Trailer,
    Trampoline,
    Kicker,
    EntryGate,
    ExitGate,
    LessonUp,
    LessonDown,
    LessonLeft,
    LessonRight,
    LessonsEnd,
}
