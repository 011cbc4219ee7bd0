---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.GesturePhase
Engine.GesturePhase = {
    None = 0,
    Started = 1,
    Updated = 2,
    Ended = 3,
}
