---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Sizes its rectangle to what the text, image or group on the same object asks for.
---@class Engine.ContentSizeFitter : Engine.UIComponent
---@field horizontalFit Engine.FitMode # Whether the width follows the content's least or preferred width; Unconstrained, which leaves it, unless set. It takes effect before the next picture, or at Layout.RebuildDirty; while it fits, a width set by hand is put back then. Codes: 0 Unconstrained, 1 MinSize, 2 PreferredSize; any other number is an error.
---@field verticalFit Engine.FitMode # Whether the height follows the content's least or preferred height; Unconstrained unless set. It takes effect as horizontalFit does. Codes: 0 Unconstrained, 1 MinSize, 2 PreferredSize; any other number is an error.
Engine.ContentSizeFitter = {}
