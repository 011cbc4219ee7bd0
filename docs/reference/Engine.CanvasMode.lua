---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@enum Engine.CanvasMode
Engine.CanvasMode = {
    Overlay = 0,
    Camera = 1,
    World = 2,
}
