---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.CanvasScaler : Engine.UIComponent
---@field matchWidthOrHeight number
---@field referenceResolution Engine.Vector2
---@field scaleFactor number
---@field scaling Engine.CanvasScaling
Engine.CanvasScaler = {}
