---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.StopMode
Engine.StopMode = {
    FadeOut = 0,
    Immediate = 1,
}
