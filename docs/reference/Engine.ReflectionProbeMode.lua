---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.ReflectionProbeMode
Engine.ReflectionProbeMode = {
    Baked = 0,
    Realtime = 1,
    Custom = 2,
}
