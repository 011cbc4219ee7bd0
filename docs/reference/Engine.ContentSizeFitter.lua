---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Sizes its rectangle to what the text, image or group on the same object asks for.
---@class Engine.ContentSizeFitter : Engine.UIComponent
---@field horizontalFit Engine.FitMode
---@field verticalFit Engine.FitMode
Engine.ContentSizeFitter = {}
