"""The room's ads, for tools/scenes/room1.py: both banners, the return interstitial with its
cover, and the video placement on the room controller (a control bound to AdsVideo.MoviePlay
plays a video ad from the room).
"""
import ad_parts


def controller():
    return ad_parts.banners() + [ad_parts.return_interstitial(), {"type": "AdsVideo"}]


def objects():
    # A root of its own after the room's canvas, so the cover lies over the windows too.
    return [ad_parts.cover()]
