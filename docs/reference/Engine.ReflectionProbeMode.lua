---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Where a ReflectionProbe's picture comes from. Scripts pass these numbers.
---@enum Engine.ReflectionProbeMode
Engine.ReflectionProbeMode = {
    --- Taken once, at the end of the steps of the first frame in which the probe runs, and kept until ReflectionProbe.RenderProbe or another mode is set.
    Baked = 0,
    --- Taken afresh at the end of the steps of every frame.
    Realtime = 1,
    --- ReflectionProbe.customTexture, as it is given.
    Custom = 2,
}
