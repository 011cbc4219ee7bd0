---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.CanvasRaycaster : Engine.Component
Engine.CanvasRaycaster = {}
