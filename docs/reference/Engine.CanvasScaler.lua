---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.CanvasScaler : Engine.UIComponent
---@field matchWidthOrHeight number # 0 keeps the reference width, 1 the reference height; values between blend the two.
---@field referenceResolution Engine.Vector2
---@field scaleFactor number # For constant scaling.
---@field scaling Engine.CanvasScaling
Engine.CanvasScaler = {}
