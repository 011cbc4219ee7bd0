---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

UIRefRoot = UIRefRoot or {}

--- The size of the frame behind a window, which the scripts read to dress it; None for no frame.
---@enum UIRefRoot.BGType
UIRefRoot.BGType = {
    None = 0,
    Big = 1,
    Middle = 2,
    Small = 3,
    Full = 4,
}
