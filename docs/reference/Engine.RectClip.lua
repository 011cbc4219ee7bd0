---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.RectClip : Engine.UIComponent
Engine.RectClip = {}
