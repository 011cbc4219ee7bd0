---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Sizes its rectangle to what the text, image or group on the same object asks for.
---@class Engine.ContentSizeFitter : Engine.UIComponent
---@field horizontalFit Engine.FitMode # Whether the width follows the content's least or preferred width; Unconstrained, which leaves it, unless set.
---@field verticalFit Engine.FitMode # Whether the height follows the content's least or preferred height; Unconstrained unless set.
Engine.ContentSizeFitter = {}
